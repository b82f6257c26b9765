namespace Swarmwake.Game.Menu;

/// <summary>Offers the other owned heroes for one slot of a team.</summary>
public sealed class PopupSelectHeroTeam : Component
{
    public required ElementStruct heroStruct;

    /// <summary>Shown when there is nobody to offer.</summary>
    public required Entity notice;

    public static PopupSelectHeroTeam AddTo(Entity board)
    {
        var page = board.AddPage(nameof(PopupSelectHeroTeam));
        var well = page.AddFrame("team_pick", 790, page.Hide).AddWell(920, 620).Pin(Anchor.Bottom, 0, 50);
        var notice = well.AddBox("Nobody");
        notice.AddIcon("ui/icons/helmet", 180).At(0, 100);
        notice.AddLabel("team_nobody", 40, 760, 170).Light().At(0, -100);
        var grid = well.AddBox("Heroes").Fill(0, 34, 0, 0).Grid(4, 22);
        return page.Add(new PopupSelectHeroTeam { heroStruct = new(HeroTeamItem.Cell, grid), notice = notice });
    }

    public void Setup(HeroID main, int slotIndex)
    {
        var team = GameDatas.GetHeroesTeam(main);
        heroStruct.Clear();
        foreach (var hero in ResourcesData.GetHeroDatabases().Where(hero => hero.unlocked && hero.heroID != main))
            heroStruct
                .Generate<HeroTeamItem>()
                .Setup(hero, slotIndex, team.Exists(entry => entry.heroID == hero.heroID));
        notice.SetActive(heroStruct.objs.Count == 0);
    }
}
