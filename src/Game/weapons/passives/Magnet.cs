namespace Swarmwake.Game.Weapons;

/// <summary>The reach within which pickups fly to the hero.</summary>
public sealed class Magnet : Component, ITriggerEnter
{
    private const float StartRange = 1.5f;

    /// <summary>Ripples out to the new reach whenever it grows. Drawn with a radius of one unit.</summary>
    public required ParticleSystem ripple;
    public CircleCollider col = null!;
    public MagnetDatabase database = null!;

    public float range;

    public float Range
    {
        get => range;
        set => col.Radius = range = value;
    }

    public void OnTriggerEnter(Collider other) => other.Get<IPick>()?.Pick(Entity);

    protected override void OnCreate()
    {
        col = Require<CircleCollider>();
        database = ResourcesData.GetTalentDatabase<MagnetDatabase>();
        Range = StartRange;
    }

    protected override void OnStart() => EventDispatcher.AddEvent(EventID.TalentChanged, OnTalentChanged);

    private void OnTalentChanged(object? obj)
    {
        if ((TalentID)obj! != TalentID.magnet)
            return;
        var level = GamePlay_Data.GetLevelTalent(TalentID.magnet);
        Range = database.ranges[level - 1];
        // The last level pulls in gold, with stars between the chevrons.
        var isSuper = level >= TalentDatabase.MaxLevel;
        ripple.Sprite = isSuper ? "weapons/magnet/pullSuper" : "weapons/magnet/pull";
        ripple.Color = (isSuper ? Hue.Gold : Hue.Blue).Main;
        ripple.Entity.SetScale(Range);
        ripple.Play();
    }
}
