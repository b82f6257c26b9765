namespace Swarmwake.Game.Combat;

/// <summary>The words that pop up over a fighter.</summary>
public static class Markers
{
    public static readonly Template CritHit = Marker(
        "CritHit",
        () => new SpriteRenderer(InLanguage("effects/crit"), DrawLayer.Overlay)
    );

    public static readonly Template MissHit = Marker(
        "MissHit",
        () => HealthBars.WorldText(LanguageManager.GetText("marker_miss"), Color.Hex("#cfe3ff"))
    );

    /// <summary>The markers with the instances that a run's pool builds of each before the run begins.</summary>
    public static (Template, int)[] Prewarmed =>
        [(CritHit, MarkerLook.Of(CritHit.Name).pooled), (MissHit, MarkerLook.Of(MissHit.Name).pooled)];

    /// <summary>A drawn word in the player's language: its drawing named with the language's code, else the English.</summary>
    private static Sprite InLanguage(string word) =>
        Atlas.Find($"{word}-{LanguageManager.Culture.TwoLetterISOLanguageName}") ?? Atlas.Sprite(word);

    private static Template Marker(string name, Func<Renderer> look) =>
        new(name, marker => marker.Add(new FloatingMarker(marker.AddChild("Word").Add(look()), MarkerLook.Of(name))));
}
