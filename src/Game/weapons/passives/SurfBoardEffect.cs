namespace Swarmwake.Game.Weapons;

/// <summary>
/// Speeds its hero up by each announced percentage, on top of the earlier ones. The run keeps their combined effect,
/// so a hero who takes over starts exactly as fast.
/// </summary>
public sealed class SurfBoardEffect : Component
{
    /// <summary>The percentage last applied.</summary>
    public float speed;

    protected override void OnCreate()
    {
        EventDispatcher.AddEvent(EventID.ChangeStatusSpeedSurfboard, ScaleEffect);
        Apply(GamePlay_Controller.Instance.percentSpeed);
    }

    private void ScaleEffect(object? value)
    {
        if (!Entity.RequireInParent<Hero_Data>().IsInPlay)
            return;
        Apply((float)value!);
        var run = GamePlay_Controller.Instance;
        run.percentSpeed += speed + run.percentSpeed * speed / 100;
    }

    private void Apply(float percent)
    {
        speed = percent;
        Log.Info($"{Entity.Parent!.Name} time count {speed}");
        Entity.Parent.Require<Hero_Motor>().SetSpeed(speed);
    }
}
