namespace Swarmwake.Game.Weapons;

/// <summary>Fires nothing: it announces each new level's gain in speed, and puts the board under the hero.</summary>
public sealed class SurfBoardAttack : TalentWeapon<SurfBoardDatabase>
{
    public required Entity board;

    /// <summary>The percentage last announced.</summary>
    public float size;

    /// <summary>The level whose speed the hero has already. A revived hero is born with it and hears the talent again.</summary>
    private int levelInEffect;

    public override bool active => false;

    public override void Attack() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        levelInEffect = GamePlay_Data.GetLevelTalent(TalentID.surfBoard);
    }

    protected override void ApplyLevel(int index)
    {
        board.SetActive(true);
        if (level <= levelInEffect || !data.IsInPlay)
            return;
        (levelInEffect, size) = (level, database.percentSpeed[index]);
        EventDispatcher.PostEvent(EventID.ChangeStatusSpeedSurfboard, size);
        Log.Info("Surfboard Register");
    }
}
