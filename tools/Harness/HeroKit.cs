using System.Runtime.CompilerServices;

namespace Swarmwake.Harness;

/// <summary>A hero with the two talents that are its own, for going through all of them.</summary>
public sealed record HeroKit(HeroDefinition Definition)
{
    private const int TeamSlots = 8;

    // The registries learn which assemblies to search from the game's entry point, and a theory's rows are gathered
    // before any game is launched.
    static HeroKit()
    {
        RuntimeHelpers.RunClassConstructor(typeof(Game.GameApp).TypeHandle);
        All = [.. HeroDefinition.All.Select(hero => new HeroKit(hero))];
    }

    /// <summary>Every hero that a folder declares, in the order of the ids.</summary>
    public static IReadOnlyList<HeroKit> All { get; }

    public string Name => Definition.Name;
    public HeroID Hero => Definition.Id;
    public TalentID Attack => Definition.Attack;
    public TalentID Weapon => Definition.Weapon;

    public static HeroKit Of(string name) => All.Single(kit => kit.Name == name);

    /// <summary>Fills the slots of the leader's team with the other heroes.</summary>
    public static void SaveFullTeam(HeroID leader) =>
        GameDatas.SetHeroesTeam(
            leader,
            [
                .. All.Where(kit => kit.Hero != leader)
                    .Take(TeamSlots)
                    .Select((kit, i) => new HeroTeamStruct(kit.Hero, i + 1)),
            ]
        );
}
