namespace Swarmwake.Game.Combat;

/// <summary>Takes a fallen support hero off the field and leaves a marker that will bring it back.</summary>
public sealed class HeroAuto_Destroyed : Component
{
    public required Template rebornerSource;
    private ObjectInit init = null!;

    protected override void OnCreate()
    {
        init = Require<ObjectInit>();
        Require<Base_TakeDamage>().onKnockedDown += OnKnockedDown;
    }

    private void OnKnockedDown()
    {
        Entity.SetActive(false);
        init.DestroyObject();
        PoolingManager.Spawn<HeroAutoReborner>(rebornerSource, Position).Action(Entity);
    }
}
