/*
 * Swaps the face of a tab's button between selected and not; BoardQuest decides which, by calling
 * Activate on all its buttons at each change of tab.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The two looks of a tab's button.</summary>
public sealed class ButtonTab : Component
{
    /// <summary>Selected, and not.</summary>
    public Sprite[] sprites = [Tone.Yellow.Face(), Tone.Slate.Face()];

    /// <summary>
    /// Looked up at first use and then kept.
    /// </summary>
    public Image image => field ??= Require<Image>();

    public static ButtonTab AddTo(Entity bar, string name, string textKey, Action onClick)
    {
        var button = bar.AddButton(name, textKey, Tone.Slate, onClick, 222, 100);
        button.Caption().FontSize = 36;
        return button.Entity.Add<ButtonTab>();
    }

    public void Activate(bool selected) => image.Sprite = sprites[selected ? 0 : 1];
}
