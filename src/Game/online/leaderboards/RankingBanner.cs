namespace Swarmwake.Game.Online;

/// <summary>The picture and the line that head an online board.</summary>
public static class RankingBanner
{
    public static void AddTo(Entity content, Sprite scenery, Sprite icon, string textKey)
    {
        var banner = content.AddImage(scenery, 1024, 280).Pin(Anchor.Top, 0, 24);
        banner.AddLabel(textKey, 46, 580, 210).Left().Pin(Anchor.Left, 46);
        banner.AddIcon(icon, 190).At(280, 0).With(new Sway(2.6f) { Move = new(0, 8) });
    }
}
