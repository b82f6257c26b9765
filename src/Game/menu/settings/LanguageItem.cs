/*
 * Builds and runs one language button. Select stores the language and reloads the scene, while
 * Setup turns the button green and shows its tick if its language is the one in use. OnStart runs
 * Setup once and again whenever the language changes.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A language's button, which names it in its own words beside its flag from menu/flags.</summary>
public sealed class LanguageItem : Component
{
    public const float Width = 890;

    public required string language;
    public required Label title;
    public required ImageUI image;
    public required Entity tick;

    public static void AddTo(Entity parent, string language)
    {
        var face = parent.AddImage(Tone.Slate.Face(), Width, 180);
        face.AddImage($"menu/flags/{language}").Pin(Anchor.Left, 34, 5);
        var item = new LanguageItem
        {
            language = language,
            title = face.AddText("", 64, 480).Left().Pin(Anchor.Left, 236, 5),
            image = face.WithTones(Tone.Slate, Tone.Green),
            tick = face.AddTick(96).Pin(Anchor.Right, 36, 5),
        };
        face.With(item).AsButton(language, item.Select);
    }

    public void Setup()
    {
        var isInUse = LanguageManager.language == language;
        image.SetIndex(isInUse ? 1 : 0);
        tick.SetActive(isInUse);
    }

    /// <summary>Reloads the scene, as many texts are put together once.</summary>
    public void Select()
    {
        // Set before the reload, so that the texts built anew are in the chosen language.
        LanguageManager.language = language;
        LoadingManager.Reload();
    }

    protected override void OnStart()
    {
        title.Text = LanguageManager.GetText("languageName", language);
        LanguageManager.onChangeLanguage += Setup;
        Setup();
    }

    /// <summary>
    /// The event is static and outlives the scene, so without this it would keep calling items that
    /// a reload has destroyed.
    /// </summary>
    protected override void OnDestroy() => LanguageManager.onChangeLanguage -= Setup;
}
