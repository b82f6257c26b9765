namespace Swarmwake.Game.Weapons;

/// <summary>A main skill that is tuned by its hero's own kind of data.</summary>
public abstract class MainSkill<TData> : Hero_Skill
    where TData : HeroData
{
    public LayerMask layerTarget = Masks.Foes;

    protected TData Stats => (TData)data.currentData;
    protected Rig Figure { get; private set; } = null!;

    public override void OnObjectDestroyed() => IsSkilling = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Figure = Entity.RequireInChildren<Rig>();
    }
}
