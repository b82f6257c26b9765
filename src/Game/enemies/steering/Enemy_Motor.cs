namespace Swarmwake.Game.Enemies;

/// <summary>Walks the way it faces while turning towards a target, so that enemies curve in.</summary>
public sealed class Enemy_Motor : Component
{
    private const float NearEnough = 0.1f;
    private const float HardLevelFactor = 1.2f;
    private const float SlowFactor = 0.8f;

    /// <summary>The part that turns; its right axis is the way ahead.</summary>
    public required Entity body;
    public float speedRotate = 2;
    public float speed;

    /// <summary>Runs from the target instead.</summary>
    public bool isMiniBossGoldEnemy;
    public bool slowWithStage;
    public float speedMultiWithStage = 1;
    public float speedWithHardLevel = 1;

    private CharacterPointerMovement movement = null!;
    private Enemy_Affect affect = null!;
    private Base_Data data = null!;
    private Func<Vector2>? target;
    private Action? callback;

    public float speedCurrent =>
        data.isLife && !affect.IsFreeze
            ? speedMultiWithStage * speedWithHardLevel * speed * (slowWithStage ? SlowFactor : 1)
            : 0;

    /// <summary>The target is asked for its place every frame. Without one the enemy stands.</summary>
    public void SetTarget(Func<Vector2>? target, Action? callback = null)
    {
        (this.target, this.callback) = (target, callback);
        if (target is null)
            movement.Stop();
        else
            ForceMove(target());
    }

    protected override void OnCreate()
    {
        (movement, affect, data) = (Require<CharacterPointerMovement>(), Require<Enemy_Affect>(), Require<Base_Data>());
        movement.speedDynamic = () => speedCurrent;
        if (!ModeDefinition.Current.IsCampaign)
            return;

        // The first stages are gentle, while the player learns to steer.
        speedMultiWithStage = MathF.Min(0.1f * GameSetup.stageSelected + 0.5f, 1);
        if (GameSetup.gameLevel != GameLevel.normal)
            speedWithHardLevel = HardLevelFactor;
    }

    protected override void OnUpdate()
    {
        if (target is not null)
            ForceMove(target());
    }

    private void ForceMove(Vector2 point)
    {
        var way = point - Position;
        if (way.LengthSquared() <= NearEnough * NearEnough || speedCurrent <= 0)
            return;

        movement.speed = 1;
        movement.SetDestination(Position + body.Right, callback);
        var wanted = (isMiniBossGoldEnemy ? -way : way).Angle();
        body.Rotation = Planar.LerpAngle(body.Rotation, wanted, speedRotate * Time.Delta);
    }
}
