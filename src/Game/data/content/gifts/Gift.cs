namespace Swarmwake.Game.Data;

/// <summary>Something given to the player. Rewards hand out copies, which screens show and then grant.</summary>
public abstract class Gift
{
    public int count;

    public virtual Gift Clone() => (Gift)MemberwiseClone();

    /// <summary>Grants the gift.</summary>
    public abstract void Use();
}
