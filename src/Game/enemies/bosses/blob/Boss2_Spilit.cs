namespace Swarmwake.Game.Enemies;

/// <summary>Dies by splitting: each event of its last clip brings a smaller boss.</summary>
public sealed class Boss2_Spilit : Component
{
    /// <summary>Bosses do not push each other apart, so the pieces are set down side by side.</summary>
    private const float PieceOffset = 0.9f;

    public required Template enemySource;
    public string stateDie = "split";
    private Rig skeleton = null!;
    private ObjectInit init = null!;
    private Boss_Controller controller = null!;
    private int side = 1;

    public void OnKnockedDown() => StartRoutine(IEDestroyed());

    protected override void OnCreate()
    {
        init = Require<ObjectInit>();
        controller = Require<Boss_Controller>();
        skeleton = Entity.RequireInChildren<Rig>();
        skeleton.OnEventOf(stateDie, Spilit);
        Require<Base_TakeDamage>().onKnockedDown += OnKnockedDown;
    }

    private IEnumerator<Wait> IEDestroyed()
    {
        skeleton.Play(stateDie, loop: false, BossTracks.WholeBody);
        yield return Wait.Seconds(skeleton.Length(stateDie));
        skeleton.ClearTracks();
        init.DestroyObject();
    }

    private void Spilit()
    {
        side = -side;
        var piece = PoolingManager.Spawn(enemySource, Position);
        piece.Require<Boss_Controller>().isLast = controller.isLast;
        piece.Require<ObjectInit>().InitObject();
        piece.Require<Body>().MovePosition(Position + Planar.Right * (side * PieceOffset));
        PoolingManager.Spawn(BossEffects.Splash, Position).SetScale(2);
    }
}
