namespace Swarmwake.Game.Menu;

/// <summary>A language's button, which names it in its own words and is lit while it is the one in use.</summary>
public sealed class LanguageItem : Component
{
    public required string language;
    public required Label title;
    public required ImageUI image;

    public static void AddTo(Entity parent, string language)
    {
        var button = parent.AddButton(language, null, Tone.Slate, null, 660, 140);
        var looks = button.Entity.Add(
            new ImageUI { sprs = [Tone.Slate.Face(), Tone.Green.Face()], updateImage = false }
        );
        button.Clicked += button
            .Entity.Add(
                new LanguageItem
                {
                    language = language,
                    title = button.Caption(),
                    image = looks,
                }
            )
            .Select;
    }

    public void Setup() => image.SetIndex(LanguageManager.language == language ? 1 : 0);

    /// <summary>Reloads the scene, as many texts are put together once.</summary>
    public void Select()
    {
        LanguageManager.language = language;
        LoadingManager.Reload();
    }

    protected override void OnStart()
    {
        title.Text = LanguageManager.GetText("languageName", language);
        LanguageManager.onChangeLanguage += Setup;
        Setup();
    }

    protected override void OnDestroy() => LanguageManager.onChangeLanguage -= Setup;
}
