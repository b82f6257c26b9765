namespace Swarmwake.Game.Weapons;

/// <summary>A blade of Rylai's halo. It freezes and repels what it touches, and breaks after so many touches.</summary>
public sealed class Rylai_BladeAttack : ContactHitter
{
    private const float SuperScale = 1.2f;

    public required Entity normalObj;
    public required Entity superObj;
    public float timeFreeze = 1;
    public int limitBreak;
    public int countBreak;

    public Entity player => GamePlay_LoadCharacter.Instance.hero;

    public void SetState(bool super)
    {
        normalObj.SetActive(!super);
        superObj.SetActive(super);
        Entity.SetScale(super ? SuperScale : 1);
    }

    /// <summary>A blade that is not shown cuts nothing.</summary>
    public void SetUp(bool on)
    {
        normalObj.SetActive(on);
        Require<Collider>().Enabled = on;
    }

    protected override void OnHit(Collider victim)
    {
        victim.Get<IFreeze>()?.Freeze(timeFreeze);
        victim.Push(player.Position.DirectionTo(victim.Position));
        ShowExplosion();
        countBreak++;
    }

    protected override void OnUpdate()
    {
        if (countBreak >= limitBreak && normalObj.ActiveSelf)
            SetUp(false);
    }

    protected override void OnDisable() => countBreak = 0;
}
