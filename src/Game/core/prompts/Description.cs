namespace Swarmwake.Game.Core;

/// <summary>A tooltip. After a short delay any touch, Esc or Enter closes it, and also reaches what lies behind.</summary>
public sealed class Description : Component, IPopup
{
    public const string Name = "Description";

    /// <summary>World units: a tooltip further than this from the middle is moved in by as much, to stay on screen.</summary>
    private const float SideLimit = 3;
    private const float Width = 500;

    public required Entity board;
    public required Label describeText;
    public required Entity textNotice;
    public float timeDelay = 0.5f;
    public bool canOff;

    public static Entity AddTo(Entity popups, string name = Name)
    {
        var page = popups.AddBox(name).Hidden().Fill();
        var card = page.AddCard(Width, 0).Column().Padded(0, 44).FitHeight().With(new PopIn());
        var text = card.AddText("", 34, Width - 64).Body().FitHeight();
        var hint = card.AddPill(Width - 70, 48).Tinted(Palette.Ink).Floating().Pin(Anchor.Bottom, 0, -26);
        hint.AddLabel("tap_to_close", 26, Width - 100).Light();
        page.Add(
            new Description
            {
                board = card.Entity,
                describeText = text,
                textNotice = hint.Entity,
            }
        );
        return page;
    }

    /// <summary>Opens the scene's tooltip at a world position of the interface.</summary>
    public static Description? Show(Vector2 position, string text)
    {
        var tooltip = Popup_UIs.OpenPopup<Description>(Name);
        tooltip?.Setup(position, text);
        return tooltip;
    }

    public void Setup(Vector2 position, string text)
    {
        describeText.Text = text;
        if (MathF.Abs(position.X) > SideLimit)
            position.X -= MathF.CopySign(SideLimit, position.X);
        board.Position = position;
        StopAllRoutines();
        StartRoutine(IEDelay());
    }

    protected override void OnUpdate()
    {
        if (canOff && (PhaseInput.IsTouchDown() || Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Enter)))
            Entity.SetActive(false);
    }

    private IEnumerator<Wait> IEDelay()
    {
        textNotice.SetActive(canOff = false);
        yield return Wait.RealSeconds(timeDelay);
        textNotice.SetActive(canOff = true);
    }
}
