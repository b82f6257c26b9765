namespace Swarmwake.Game.Combat;

/// <summary>The knight whom every player starts with.</summary>
public static class Andor
{
    public static readonly Template Hero = new("Andor", hero => HeroBody.Build(hero, "heroes/andor"));
}
