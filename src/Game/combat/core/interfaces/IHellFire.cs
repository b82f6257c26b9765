namespace Swarmwake.Game.Combat;

/// <summary>Can attack at double speed for some seconds.</summary>
public interface IHellFire
{
    void HellFire(float time);
}
