namespace Swarmwake.Game.Run;

/// <summary>A lantern of the dark dungeon, which feeds the hero's light.</summary>
public sealed class ItemLightUp : Item
{
    public required Entity body;
    public int id;

    public void Activate(bool value) => body.SetActive(value);

    /// <summary>Shows the lantern again nearby, once so long has passed and no boss is being fought.</summary>
    public IEnumerator<Wait> IEReborn(float seconds)
    {
        yield return Wait.For(ItemBox.IEMoveOn(Entity, seconds));
        Activate(true);
    }

    public override void Use()
    {
        EventDispatcher.PostEvent(EventID.ItemLightUp, id);
        Activate(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Activate(true);
    }
}
