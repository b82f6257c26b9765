namespace Swarmwake.Game.Data;

/// <summary>The stats that heroes and drones have in common.</summary>
public class BaseData
{
    public float damage;
    public float maxHp;

    public virtual BaseData Clone() => (BaseData)MemberwiseClone();
}
