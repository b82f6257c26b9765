namespace Swarmwake.Game.Data;

/// <summary>
/// One talent as its folder declares it: its id, which is its "kind" in talents.json, and the class that reads its
/// entry. A weapon's templates, a hero's class or <see cref="PlainTalents"/> holds it in a static readonly field, and
/// the reading of the talent files finds it in the registry, so that the class can live beside the weapon that reads
/// it.
/// </summary>
public sealed class TalentKind(TalentID talent, Type database) : IDeclaredKind
{
    public TalentID Talent => talent;

    /// <summary>Its class of talents.json, a <see cref="TalentDatabase"/> of the same id.</summary>
    public Type Database => database;

    static string IDeclaredKind.Entry => "talent";

    string IDeclaredKind.Kind => $"{talent}";

    /// <summary>Every declared talent, in the registry's order.</summary>
    public static IReadOnlyList<TalentKind> All => Registry<TalentKind>.All;
}
