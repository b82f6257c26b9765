namespace Swarmwake.Game.Combat;

/// <summary>What the support team gives the hero in play: less damage taken and more dealt, for each supporter.</summary>
public sealed class Hero_TeamAbility : Component
{
    public const int ResistancePerSupporter = 5;
    public const int DamagePerSupporter = 10;

    public required Entity highlightObj;

    public float percentageDamageResistance { get; private set; }
    public float percentageDamageIncrease { get; private set; }

    protected override void OnStart()
    {
        var supporters = GameDatas.GetHeroesTeam(Require<Hero_Data>().database.heroID).Count;
        percentageDamageResistance = ResistancePerSupporter * supporters;
        percentageDamageIncrease = DamagePerSupporter * supporters;
        highlightObj.SetActive(true);
    }
}
