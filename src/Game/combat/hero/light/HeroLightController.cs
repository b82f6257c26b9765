namespace Swarmwake.Game.Combat;

/// <summary>
/// The hero's light in the dark dungeon: it dwindles until a lantern widens it again, and an arrow points the way to
/// the nearest one.
/// </summary>
public sealed class HeroLightController : Component
{
    private const float WideningStep = 1;

    public required Light light2D;

    /// <summary>The arrow; its up axis points at the lantern.</summary>
    public required Entity direction;

    /// <summary>Seconds for which a lantern holds the dark off.</summary>
    public int timeLight = 3;

    /// <summary>False during a light-up, when a further lantern is wasted.</summary>
    public bool canSetLight = true;

    private LightDataBase lightDataBase = null!;

    private static bool IsDark => ModeDefinition.Current.IsDark;

    public void SetIncrease()
    {
        canSetLight = false;
        StartRoutine(IElightUp());
    }

    public void SetDefault()
    {
        StartRoutine(IElightDown());
        canSetLight = true;
    }

    public void OnChanged(object? value)
    {
        if (!canSetLight)
            return;
        SetIncrease();
        StartRoutine(IEcooldown());
    }

    protected override void OnCreate() => lightDataBase = ResourcesData.GetBoosterLightDataBaseDatabases()[0];

    protected override void OnStart() => EventDispatcher.AddEvent(EventID.ItemLightUp, OnChanged);

    // Falling switches the hero off and ends its routines, so each life starts with a fresh light.
    protected override void OnEnable()
    {
        canSetLight = true;
        light2D.Radius = lightDataBase.maxLight;
        direction.SetActive(IsDark);
        if (IsDark)
            OnChanged(null);
    }

    protected override void OnUpdate()
    {
        if (IsDark && RunHooks.Current.NearestLantern is { ActiveSelf: true } lantern)
            direction.LookAt(Planar.Up, lantern.Position);
    }

    private IEnumerator<Wait> IEcooldown()
    {
        yield return Wait.Seconds(timeLight);
        SetDefault();
    }

    private IEnumerator<Wait> IElightUp()
    {
        while (light2D.Radius <= lightDataBase.maxLight)
        {
            light2D.Radius += WideningStep;
            yield return Wait.Seconds(lightDataBase.timeReduceLight / 2);
        }
    }

    private IEnumerator<Wait> IElightDown()
    {
        while (light2D.Radius >= lightDataBase.minLight)
        {
            light2D.Radius -= lightDataBase.lightReduce;
            yield return Wait.Seconds(lightDataBase.timeReduceLight);
        }
    }
}
