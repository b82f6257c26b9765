namespace Swarmwake.Game.Run;

/// <summary>An experience gem. One left lying vanishes after a minute, and its worth rides on the next gem picked.</summary>
public sealed class ItemDiamond : Item
{
    private const float Lifetime = 60;

    /// <summary>Parts turned at random, so that a field of gems does not look stamped.</summary>
    public Entity[] rotateObjs = [];

    public required string type;
    public int exp = 20;
    public float size = 1;

    private BoosterExpDatabase? percentageBoosterExpsDatabase;
    private float percentageBooster;

    /// <summary>What the experience talent and the experience booster add together, in percent.</summary>
    public float PercentageExpsIncrease()
    {
        var level = GamePlay_Data.GetLevelTalent(TalentID.boosterExps);
        var fromTalent = level < 1 ? 0 : percentageBoosterExpsDatabase?.percentageExpsIncrease[level - 1] ?? 0;
        return fromTalent + Boosters.Percent(TypeBooster.expBooster);
    }

    public void OnTalentChanged(object? talent)
    {
        if (talent is TalentID.boosterExps)
            percentageBooster = PercentageExpsIncrease();
    }

    public void Hide()
    {
        Entity.SetActive(false);
        GamePlay_Data.ExpSave += exp;
    }

    public override void Use()
    {
        GamePlay_Data.Exp += (int)MathF.Round((percentageBooster / 100 + 1) * exp + GamePlay_Data.ExpSave);
        GamePlay_Data.ExpSave = 0;
        AudioManager.PlaySoundStatic("gold");
    }

    protected override void OnStart()
    {
        percentageBoosterExpsDatabase = ResourcesData.GetTalentDatabase(TalentID.boosterExps) as BoosterExpDatabase;
        percentageBooster = PercentageExpsIncrease();
        EventDispatcher.AddEvent(EventID.TalentChanged, OnTalentChanged);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Entity.SetScale(size);
        var angle = Rng.Decor.Range(0, 360);
        foreach (var part in rotateObjs)
            part.Rotation = angle;
        GamePlay_Data.AddDiamond(type);
        Delay(Lifetime, Hide);
    }

    protected override void OnDisable()
    {
        CancelDelayed(nameof(Hide));
        GamePlay_Data.RemoveDiamond(type);
    }
}
