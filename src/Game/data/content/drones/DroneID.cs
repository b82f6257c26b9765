namespace Swarmwake.Game.Data;

/// <summary>The drones. Saves hold the names and numbers, so neither may change.</summary>
public enum DroneID
{
    comingSoon = -1,
    none,
    craze,
    fronzy,
    coron,
    tornado,
    dragon,
    water,
    electric,
    ufo,
    shark,
}
