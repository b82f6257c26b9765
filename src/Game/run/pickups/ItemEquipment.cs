namespace Swarmwake.Game.Run;

/// <summary>A piece of equipment of a random kind and the lowest rank, which goes straight into the inventory.</summary>
public sealed class ItemEquipment : Item
{
    public required SpriteRenderer icon;

    private EquipmentDatabase database = null!;

    public override void Use()
    {
        database.Grant(rank: 1);
        AudioManager.PlaySoundStatic("gold");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        database = Rng.Game.Pick(ResourcesData.GetEquipmentDatabases());
        icon.Sprite = database.icon;
    }
}
