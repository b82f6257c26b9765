namespace Swarmwake.Game.Menu;

/// <summary>
/// Has the label beside it count down to midnight, when the daily quests start afresh; at its end the board turns to the
/// new day.
/// </summary>
public sealed class QuestTimer : Component
{
    public Label timeResetText => field ??= Require<Label>();

    protected override void OnEnable() =>
        StartRoutine(
            SteppedCountdown.To(
                Clock.Now.Date.AddDays(1),
                left => timeResetText.Text = SteppedCountdown.ResetText(left, TimeSpan.FromDays(1)),
                QuestData.TurnTheDay
            )
        );
}
