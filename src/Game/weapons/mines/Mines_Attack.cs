namespace Swarmwake.Game.Weapons;

/// <summary>Rolls mines out around the hero.</summary>
public sealed class Mines_Attack : TalentWeapon<MinesDatabase>
{
    private const float Distance = 2;

    public required Template minesSource;
    public required Template minesSourceSuper;
    public float range;
    public int countMines;

    /// <summary>The mines are of the super kind.</summary>
    public bool _super => super;

    /// <summary>The fuse. The bracer leaves it alone, as a longer one would be no gain.</summary>
    public override float timeLife => database.timeLife;

    protected override float Ratio => database.ratioDamage;

    public override void Attack() => Burst(countMines, BurstGap, _ => Roll());

    protected override void ApplyLevel(int index) =>
        (countMines, range) = (database.countMines[index], database.ranges[index]);

    private void Roll()
    {
        var mine = Launch<Mines>(_super ? minesSourceSuper : minesSource, Position);
        (mine.timeLife, mine.Range) = (timeLife, range);
        mine.Fire(Position + Distance * Spread.RandomDirection());
    }
}
