namespace Swarmwake.Engine.Ui;

/// <summary>
/// Lets tests and bots see and use the interface as a player does. A button is named by its entity's name, or by the
/// end of a path with gaps, such as "ConfirmPopup/Ok".
/// </summary>
public static class UiProbe
{
    private static readonly Vector2[] Spots = [Anchor.Center, Anchor.Top, Anchor.Bottom, Anchor.Left, Anchor.Right];

    /// <summary>The buttons that are usable and not covered or scrolled away.</summary>
    public static List<Button> ClickableButtons() => Scene.FindAll<Button>().FindAll(b => PointOn(b) is not null);

    public static Button? FindClickable(string name) =>
        Scene.FindAll<Button>().Find(button => IsNamed(button, name) && PointOn(button) is not null);

    public static bool CanClick(string name) => FindClickable(name) is not null;

    /// <summary>A screen point at which a press would reach the control, if there is one.</summary>
    public static Vector2? PointOn(Control control)
    {
        if (!control.IsUsable)
            return null;
        var area = control.Rect.ScreenBounds;
        foreach (var spot in Spots)
        {
            var point = area.Center + spot * area.Extents * 0.7f;
            if (UiInput.HandlerAt<IPressHandler>(point) == control)
                return point;
        }
        return null;
    }

    /// <summary>Clicks with real pointer input, which takes two frames. It scrolls to the button first if need be.</summary>
    public static void Click(string name)
    {
        var button = FindClickable(name) ?? Scene.FindAll<Button>().Find(b => IsNamed(b, name) && Reveal(b));
        var choices = button is null ? string.Join(", ", ClickableButtons().Select(b => b.Entity.Name)) : "";
        Click(button ?? throw new InvalidOperationException($"\"{name}\" cannot be clicked; these can: {choices}."));
    }

    public static void Click(Control control)
    {
        if (!Reveal(control))
            throw new InvalidOperationException($"{control} cannot be clicked.");
        Tap(PointOn(control)!.Value);
    }

    /// <summary>Presses and releases at a screen point, over two frames.</summary>
    public static void Tap(Vector2 screenPoint)
    {
        Input.ReportPress(screenPoint);
        World.Step();
        Input.ReportRelease(screenPoint);
        World.Step();
    }

    /// <summary>Drags in a straight line between screen points, one step a frame.</summary>
    public static void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.ReportPress(from);
        World.Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.ReportMove(Vector2.Lerp(from, to, frame / (float)frames));
            World.Step();
        }
        Input.ReportRelease(to);
        World.Step();
    }

    /// <summary>What the labels that are switched on read, without their tags.</summary>
    public static List<string> Texts() => Scene.FindAll<Label>().ConvertAll(label => label.PlainText);

    public static List<Label> OverflowingLabels() => Scene.FindAll<Label>().FindAll(label => label.Overflows);

    private static bool Reveal(Control control)
    {
        if (PointOn(control) is null && control.Entity.GetInParent<ScrollView>() is { IsLive: true } view)
            view.CenterOn(control.Entity);
        return PointOn(control) is not null;
    }

    private static bool IsNamed(Button button, string name)
    {
        var steps = name.Split('/');
        if (button.Entity.Name != steps[^1])
            return false;
        var unmatched = steps.Length - 1;
        for (var entity = button.Entity.Parent; entity is not null && unmatched > 0; entity = entity.Parent)
            if (entity.Name == steps[unmatched - 1])
                unmatched--;
        return unmatched == 0;
    }
}
