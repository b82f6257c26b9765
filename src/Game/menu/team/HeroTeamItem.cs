namespace Swarmwake.Game.Menu;

/// <summary>A hero on offer in the team's picker, named after the hero.</summary>
public sealed class HeroTeamItem : Component
{
    public static readonly Template Cell = new("HeroTeamCell", cell => cell.Add<HeroTeamItem>().Build());

    public Image image = null!;
    public Label nameText = null!;
    public Label levelText = null!;
    public Entity selectedObj = null!;
    public int slotIndex;
    public HeroID heroID;

    /// <param name="selected">The hero is in some slot of the team already.</param>
    public void Setup(HeroDatabase database, int slotIndex, bool selected)
    {
        (heroID, this.slotIndex) = (database.heroID, slotIndex);
        Entity.Name = nameText.Text = database.heroName;
        image.Sprite = database.icon;
        image.SetNativeSize();
        levelText.Text = $"Lv.{database.level}";
        selectedObj.SetActive(selected);
    }

    public void Select()
    {
        Entity.RequireInParent<BoardHeroTeam>().AddSlot(slotIndex, heroID);
        Entity.RequireInParent<PopupSelectHeroTeam>().Entity.Hide();
        AudioManager.PlaySoundStatic("select_hero");
    }

    private void Build()
    {
        this.Sized(200, 266).AsButton(Entity.Name, Select).AddImage(Tone.Slate.Face()).Fill();
        image = this.AddImage(null, 0, 0).At(0, 42);
        nameText = this.AddText("", 34, 180).At(0, -56);
        levelText = this.AddText("", 28, 180).Tinted(Palette.Yellow).At(0, -94);
        selectedObj = this.AddTick();
    }
}
