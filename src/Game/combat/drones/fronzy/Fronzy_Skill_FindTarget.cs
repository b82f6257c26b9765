namespace Swarmwake.Game.Combat;

/// <summary>Finds whom the growing wave of frost has reached: a circle round the drone as wide as the wave.</summary>
public sealed class Fronzy_Skill_FindTarget : CircleFinder;
