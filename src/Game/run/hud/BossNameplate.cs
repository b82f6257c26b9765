namespace Swarmwake.Game.Run;

/// <summary>
/// Gives a named boss its place in the run's boss panel: it tells the panel when the boss comes into play and when it
/// leaves, and the panel reads its name and health from here.
/// </summary>
public sealed class BossNameplate : Component
{
    /// <summary>The text key of its name.</summary>
    public required string title;

    /// <summary>The boss's health.</summary>
    public Base_Data data { get; private set; } = null!;

    /// <summary>Named from its entrance, and let go of when it falls.</summary>
    public bool IsUp => data.isLife;

    protected override void OnCreate() => data = Require<Base_Data>();

    protected override void OnEnable() => BossPanel.InstanceOrNull?.Announce(this);

    protected override void OnDisable() => BossPanel.InstanceOrNull?.Withdraw(this);
}
