namespace Swarmwake.Game.Core;

/// <summary>Keeps the label beside it showing a key's text in the current language.</summary>
public sealed class LanguageText : Component
{
    public string key = "";

    /// <summary>Fill the placeholders {0}, {1} and so on.</summary>
    public object[] formats = [];

    private string? shownLanguage;

    public Label? text => Get<Label>();

    public void SetText()
    {
        shownLanguage = LanguageManager.language;
        if (key.Length > 0)
            text?.Text = formats.Length > 0 ? LanguageManager.Format(key, formats) : LanguageManager.GetText(key);
    }

    protected override void OnStart()
    {
        LanguageManager.onChangeLanguage += SetText;

        // Or a text that code has put on the label since it was built would be lost.
        if (shownLanguage != LanguageManager.language)
            SetText();
    }

    protected override void OnDestroy() => LanguageManager.onChangeLanguage -= SetText;
}
