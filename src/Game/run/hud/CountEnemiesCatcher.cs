/*
 * Rewrites the label from the static kill count whenever the run data reports a change, having
 * subscribed on start.
 */
namespace Swarmwake.Game.Run;

/// <summary>Shows the run's kills.</summary>
public sealed class CountEnemiesCatcher(Label countEnemiesText) : Component
{
    public void OnCountEnemiesChanged() => countEnemiesText.Text = GamePlay_Data.CountEnemiesKilled.ToGroupedNumber();

    protected override void OnStart() => GamePlay_Data.Instance.onCountEnemiesKilledChanged += OnCountEnemiesChanged;
}
