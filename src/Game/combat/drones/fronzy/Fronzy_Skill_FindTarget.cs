namespace Swarmwake.Game.Combat;

/// <summary>Finds whom the growing wave of frost has reached.</summary>
public sealed class Fronzy_Skill_FindTarget : CircleFinder;
