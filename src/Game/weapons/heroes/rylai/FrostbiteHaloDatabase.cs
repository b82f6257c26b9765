/*
 * Supplies Rylai_AttackHalo with its blade count and, at index level - 1, each blade's damage,
 * endurance and showing time.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Rylai's halo of ice blades.</summary>
public sealed class FrostbiteHaloDatabase() : TalentDatabase(TalentID.RylaiHaloBlade)
{
    public float ratioDamage;
    public int[] countBlade = [];
    public float[] percendamage = [];
    public float[] countBreak = [];
    public float[] lifeTime = [];
}
