namespace Swarmwake.Game.Run;

/// <summary>A talent's icon on a tile whose colour tells its kind at a glance.</summary>
public static class TalentTile
{
    private static readonly TalentID[] Passives =
    [
        TalentID.magnet,
        TalentID.heal,
        TalentID.bracer,
        TalentID.energyCube,
        TalentID.energyDrink,
        TalentID.percentageCrit,
        TalentID.boosterExps,
        TalentID.surfBoard,
    ];

    /// <summary>Adds the tile and gives its icon.</summary>
    public static Image AddTalentTile(this INode parent, float size, float x = 0, float y = 0) =>
        parent.AddTile(Tone.Blue, size).At(x, y).AddIcon(null, size * 0.78f).At(0, size * 0.025f);

    /// <summary>Weapons are blue, passives green, the hero's own talents red, and every super form purple.</summary>
    public static void ShowTalent(this Image icon, TalentDatabase talent, int level)
    {
        icon.Sprite = talent.icon;
        icon.Entity.Parent!.SetTone(
            level >= TalentDatabase.MaxLevel ? Tone.Purple
            : talent.heroID != HeroID.none ? Tone.Red
            : Passives.Contains(talent.talentID) ? Tone.Green
            : Tone.Blue
        );
    }
}
