namespace Swarmwake.Game.Weapons;

/// <summary>Fiden's breath: it burns all around her, five times in a second. Her talent widens it.</summary>
public sealed class Fiden_Attack : TrackingAttack<FidenAttackDatabase>
{
    /// <summary>The look has a child of this name for each <see cref="Form"/>.</summary>
    public const string JetsName = "Jets";
    private const int Ticks = 5;
    private const float TickSeconds = 0.2f;
    private const float SkillHaste = 0.1f;

    /// <summary>The look of a breath, which hides itself.</summary>
    public required Entity fire;

    /// <summary>Holds the look and the area, so that they grow together.</summary>
    public required Entity fireObject;
    public required Collider_FindTarget findTargets;
    public float sizeBurn = 1;

    protected override float DaylightRange => 5;
    protected override float Reload => base.Reload * (IsSkilling ? SkillHaste : 1);
    protected override bool IsReady => true;

    protected override void Begin()
    {
        base.Begin();

        // The last breath may still be showing.
        fire.SetActive(false);
        fire.SetActive(true);
        AudioManager.PlaySoundStatic("BABY BREATHING FIRE 4");
        Burst(Ticks, TickSeconds, _ => findTargets.HitAll(damager));
    }

    protected override void ApplyLevel(int index)
    {
        sizeBurn = database.sizeBurn[index];
        fireObject.SetScale(sizeBurn);
        fire.Find(Form.Normal.Name(JetsName))!.SetActive(!maxLevel);
        fire.Find(Form.Super.Name(JetsName))!.SetActive(maxLevel);
    }
}
