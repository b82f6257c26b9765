namespace Swarmwake.Game.Core;

/// <summary>The look that the notice and the confirm prompt share: a message on a card that grows with it, over a row of buttons.</summary>
internal sealed record PromptFrame(Label Message, Entity Buttons)
{
    private const float Width = 920;

    public static PromptFrame AddTo(Entity page, string titleKey, Tone tone)
    {
        page.With(new SortingOverride(SceneInterface.PromptOrder));
        var frame = page.AddFrame(titleKey, 0, null, Width, tone).Column(32).Padded(0, 52).FitHeight();
        frame.AddBox("Gap", 0, 30);
        var card = frame.AddCard(Width - 100, 0).Column().Padded(0, 70).FitHeight();
        var message = card.AddText("", 44, Width - 190).Body().FitHeight();
        return new PromptFrame(message, frame.AddBox("Buttons", Width, 130).Row(36));
    }
}
