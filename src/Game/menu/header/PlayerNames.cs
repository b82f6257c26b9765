namespace Swarmwake.Game.Menu;

/// <summary>The limits of a player's name.</summary>
public static class PlayerNames
{
    public const int MaxLength = 16;

    /// <summary>Another player's record may hold any text, or none: this is as much of it as a name field would take.</summary>
    public static string Shown(string? name) =>
        string.Concat((name ?? "").Where(c => !char.IsControl(c)).Take(MaxLength));

    /// <summary>Shows a name on a literal label, cut short if it would not fit even at the smallest size.</summary>
    public static void ShowName(this Label label, string? name)
    {
        var shown = label.Text = Shown(name);
        while (label.Overflows && shown != "")
            label.Text = (shown = shown[..^1]) + "…";
    }
}
