/*
 * Builds one cell of the picker from a template, lets Setup record the hero and the slot it is
 * offered for, and on a tap hands both to the board.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A hero on offer in the team's picker, named after the hero.</summary>
public sealed class HeroTeamItem : Component
{
    /// <summary>
    /// The picker takes its sockets' size from Width and Height and its extra rows from Height, so
    /// cells and sockets stay aligned.
    /// </summary>
    public const float Width = 204;
    public const float Height = 350;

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
        // Build gives the image no size of its own, so it has to take the sprite's once the sprite
        // is set.
        image.SetNativeSize();
        levelText.Text = LanguageManager.Format("level_tight", database.level);
        selectedObj.SetActive(selected);
    }

    public void Select()
    {
        // Both lookups climb from the cell, so it has to sit under the picker, and the picker
        // under the board's page.
        Entity.RequireInParent<BoardHeroTeam>().AddSlot(slotIndex, heroID);
        Entity.RequireInParent<PopupSelectHeroTeam>().Entity.Hide();
        AudioManager.PlaySoundStatic("select_hero");
    }

    private void Build()
    {
        this.Sized(Width, Height).AsButton(Entity.Name, Select).AddImage(Tone.Blue.Face()).Fill();
        this.AddGlow(Color.White.WithAlpha(0.6f), Width).At(0, 64);
        image = this.AddImage(null, 0, 0).At(0, 68).Scaled(1.1f);
        nameText = this.AddText("", 38, Width - 20).At(0, -52);
        levelText = this.AddPill(150, 56).At(0, -116).AddText("", 34, 130).Tinted(Palette.Yellow);
        selectedObj = this.AddTick();
    }
}
