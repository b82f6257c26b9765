namespace Swarmwake.Game.Data;

/// <summary>The guided tours of the menu. Saves hold the names and numbers, so neither may change.</summary>
public enum TutorialID
{
    menu_stage_2,
    select_equipment,
    menu_stage3,
    backup,
}
