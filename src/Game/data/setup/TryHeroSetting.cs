namespace Swarmwake.Game.Data;

/// <summary>Remembers where a try-hero run was started, so that the menu can return there.</summary>
public static class TryHeroSetting
{
    public static TryHeroType type;

    static TryHeroSetting() => Statics.OnReset(() => type = TryHeroType.inBoardHero);
}
