namespace Swarmwake.Game.Combat;

/// <summary>Parks vehicles on the map one after another, each at the free point nearest the hero. Its children are the points.</summary>
public sealed class VehicleSpawner : SceneSingleton<VehicleSpawner>
{
    private const int Budget = 30;
    private const float IntervalSeconds = 18;

    public readonly List<Template> vehiclesSource = [];

    /// <summary>The parking points not yet used.</summary>
    public readonly List<Entity> childs = [];

    /// <summary>The vehicles that are parked and wait to be hooked.</summary>
    public readonly List<Entity> vehicles = [];

    /// <summary>How many more may be parked before the next reset.</summary>
    public int max;

    /// <summary>Clears away the parked vehicles and frees every point. The train is left alone.</summary>
    public void Init()
    {
        foreach (var vehicle in vehicles)
            vehicle.SetActive(false);
        vehicles.Clear();
        childs.Clear();
        childs.AddRange(Entity.Children);
        max = Budget;
    }

    public void AddVehicle(Entity target) => vehicles.Add(target);

    public void RemoveVehicle(Entity target) => vehicles.Remove(target);

    public Entity Park(Template source, Vector2 position)
    {
        var vehicle = PoolingManager.Spawn(source, position);
        vehicle.Require<Vehicle_Charge>().Init();
        AddVehicle(vehicle);
        return vehicle;
    }

    protected override void OnStart()
    {
        vehiclesSource.AddRange(ResourcesData.GetVehicleDatabases().Select(vehicle => vehicle.GetSource().Value));
        StartRoutine(IESpawn());
    }

    private IEnumerator<Wait> IESpawn()
    {
        Init();
        while (true)
        {
            if (max <= 0)
                yield return Wait.Until(() => max > 0);
            var hero = GamePlay_LoadCharacter.Instance.hero.Position;
            if (childs.MinBy(point => point.Position.DistanceTo(hero)) is { } nearest)
            {
                max--;
                Park(Rng.Game.Pick(vehiclesSource), nearest.Position);
                childs.Remove(nearest);
            }
            yield return Wait.Seconds(IntervalSeconds);
        }
    }
}
