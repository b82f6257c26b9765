namespace Swarmwake.Game.Weapons;

/// <summary>Hadad's lightning, which with the talent jumps on from victim to victim.</summary>
public sealed class Hadad_Attack : AimedAttack<HadadAttackDatabase>
{
    public required Forms lightningSource;

    /// <summary>The jumps that a bolt makes.</summary>
    public int countThunder;

    protected override float DaylightRange => 5;

    public override void Fire(Entity target)
    {
        AudioManager.PlaySoundStatic("electric_lightning_blast_01");
        var bolt = Launch<LightningStrike_Hadad>(lightningSource.For(maxLevel), posAttack.Position);
        (bolt.layerTarget, bolt.spread) = (findTarget.layerTarget, countThunder);
        bolt.Fire(Entity, target);
    }

    protected override void ApplyLevel(int index) => countThunder = database.countThunders[index];
}
