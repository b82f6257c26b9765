namespace Swarmwake.Game.Data;

/// <summary>Something given to the player. Rewards hand out copies, which screens show and then grant.</summary>
public abstract class Gift
{
    public int count;

    /// <summary>The template of its icon.</summary>
    public abstract Template source { get; }

    public virtual Gift Clone() => (Gift)MemberwiseClone();

    /// <summary>Grants the gift.</summary>
    public abstract void Use();

    /// <summary>
    /// Takes the gift's icon from the scene's pool. Hiding it doesn't free it: whoever shows it gives it back, as
    /// <see cref="RewardsList"/> does.
    /// </summary>
    public virtual Entity GetObject(Entity parent)
    {
        var icon = PoolingManager.Spawn(source, parent);
        icon.Require<ObjectPooled>().poolOnDisabled = false;
        icon.Require<GiftIcon>().SetCount(count);
        return icon;
    }
}
