namespace Swarmwake.Game.Combat;

/// <summary>Places the saved team of the run's hero around it, once. A change of hero keeps the same team.</summary>
public sealed class GamePlay_LoadHeroesTeam : Component
{
    private const float DegreesPerSlot = 45;
    private const float Distance = 2.5f;

    protected override void OnStart() => LoadSupport();

    private static void LoadSupport()
    {
        foreach (var member in GameDatas.GetHeroesTeam(GameSetup.heroSelected))
        {
            var database = ResourcesData.GetHeroDatabase(member.heroID)!;
            var supporter = database.sourceAuto.Value.Build();
            supporter.Require<Hero_Data>().database = database;
            supporter.Position = supporter.Require<Hero_Auto>().offset =
                Planar.Direction(DegreesPerSlot * (member.slot - 1)) * Distance;
            supporter.SetActive(true);
            supporter.Require<ObjectInit>().InitObject();
        }
    }
}
