namespace Swarmwake.Game.Weapons;

/// <summary>Strikes random enemies on the screen with lightning.</summary>
public sealed class Lightning_Attack : TalentWeapon<LightningDatabase>
{
    private const float StrikeGap = 0.1f;

    public required Template lightningSourceNormal;
    public required Template lightningSourceSuper;
    public required Lightning_FindTarget findTarget;

    /// <summary>The radius of each strike.</summary>
    public float rangeAttack;
    public int countAttack;

    protected override float Ratio => database.ratioDamage;
    protected override float Reload => 4;
    protected override bool RearmsOnAnyTalent => true;

    public override void Attack() => StartRoutine(IEVolley());

    protected override void ApplyLevel(int index) =>
        (countAttack, rangeAttack) = (database.countLightnings[index], database.ranges[index]);

    private IEnumerator<Wait> IEVolley()
    {
        using var targets = findTarget.FindTargets();
        for (var left = countAttack; left > 0 && targets.Count > 0; left--)
        {
            var pick = Rng.Game.Range(0, targets.Count);
            var point = targets[pick].Position;
            targets.RemoveAt(pick);

            var strike = Launch<PointerLightning>(super ? lightningSourceSuper : lightningSourceNormal, point);
            (strike.layerTarget, strike.Range) = (findTarget.layerTarget, rangeAttack);
            strike.Fire(point);
            yield return Wait.Seconds(StrikeGap);
        }
    }
}
