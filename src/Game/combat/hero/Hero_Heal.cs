namespace Swarmwake.Game.Combat;

/// <summary>Where all healing of a hero goes in.</summary>
public sealed class Hero_Heal : Component
{
    private const float GrowthPercent = 15;

    /// <summary>The sparkle of a heal. It hides itself.</summary>
    public required Entity healObj;

    private Base_Data data = null!;

    /// <summary>The fallen are beyond healing.</summary>
    public void Heal(float value)
    {
        if (value <= 0 || !data.isLife)
            return;
        data.hpCurrent += value;
        healObj.SetActive(true);
    }

    public void ExpandMaxHp()
    {
        data.maxHp += data.maxHp * GrowthPercent / 100;
        EventDispatcher.PostEvent(EventID.HeroStatusChange);
    }

    protected override void OnCreate() => data = Require<Base_Data>();
}
