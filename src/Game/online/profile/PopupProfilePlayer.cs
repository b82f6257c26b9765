namespace Swarmwake.Game.Online;

/// <summary>Another player's profile, opened from a row of a ranking.</summary>
public sealed class PopupProfilePlayer : Component, IPopup
{
    public const string Name = nameof(PopupProfilePlayer);

    public required ProfileTable table;
    public required Entity frame;

    public static void AddTo(Entity popups)
    {
        var page = popups.AddPage(Name);
        var frame = page.AddFrame("profile_title", ProfileTable.Height + 150, page.Hide, tone: Tone.Blue);
        var table = ProfileTable.AddTo(frame).Pin(Anchor.Bottom, 0, 48);
        // A name plate in place of the white field, which would invite typing.
        table.playerNameText.Interactable = false;
        table.playerNameText.SetTone(Tone.Dark);
        table.playerNameText.Caption().Tinted(Palette.Cream).At(0, 5);
        page.Add(new PopupProfilePlayer { table = table, frame = frame });
    }

    public static PopupProfilePlayer? Open() => Popup_UIs.OpenPopup<PopupProfilePlayer>(Name);

    public void Setup(ProfilePlayer profile)
    {
        frame.SetActive(true);
        table.Setup(profile);
    }

    /// <summary>Fetches the profile, and closes if the player has published none.</summary>
    public void Setup(string id)
    {
        if (id == "")
            return;
        // Until it arrives, the panel still holds whoever was looked at last.
        frame.SetActive(false);
        ProfilePlayer.GetProfile(
            id,
            profile =>
            {
                if (profile is null || IsDestroyed)
                    Entity.Hide();
                else
                    Setup(profile);
            }
        );
    }
}
