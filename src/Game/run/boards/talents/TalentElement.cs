namespace Swarmwake.Game.Run;

/// <summary>One card of the talent choice.</summary>
public sealed class TalentElement : Component
{
    private const float Width = 980;
    private const float Height = 290;
    private const float TextWidth = 650;
    private static readonly Color PickedTint = Color.Hex("#d4a257");

    public required Label nameText;
    public required Label describeText;
    public required Image icon;
    public required TalentStar star;
    public required Entity selectedObj;
    public required ImageMaterial[] bgs;

    /// <summary>Marks a talent that no run has offered before.</summary>
    public required Entity newObj;

    /// <summary>Swallows further clicks once the card is picked.</summary>
    public required Entity imageBlock;

    private Entity buttonWatchVideo = null!;

    /// <summary>The talent's level when the card was dealt, which its text and stars show.</summary>
    private int levelDealt;

    /// <summary>The talent had never been offered before this card was dealt it.</summary>
    private bool markedNew;
    private BoardSelectTalent boardSelectTalent = null!;

    public enum State
    {
        Offered,
        Picked,

        /// <summary>Another card was picked, and this one may still be had as well.</summary>
        Extra,
        Closed,
    }

    public Entity ButtonSelect { get; private set; } = null!;
    public TalentID talentID { get; private set; }

    private TalentDatabase Talent => ResourcesData.GetTalentDatabase(talentID)!;

    public static TalentElement AddTo(INode parent, int index, Key key)
    {
        var card = parent.AddCard(Width, Height).Named($"Card{index}").With(new PopIn(delay: 0.07f * index));
        var element = card.Entity.Add(
            new TalentElement
            {
                bgs = [card.Entity.Add<ImageMaterial>()],
                icon = card.AddTalentTile(226, x: -345, y: 5),
                nameText = card.AddText("", 52, TextWidth).Ink().Left().Pin(Anchor.TopLeft, 290, 24),
                describeText = card.AddText("", 35, TextWidth, 98).Body().Left().Pin(Anchor.TopLeft, 290, 90),
                star = TalentStar.AddTo(card).Pin(Anchor.BottomLeft, 286, 34),
                selectedObj = card.AddBox("Picked").Fill(),
                newObj = card.AddBadge("").Pin(Anchor.TopRight, 22, -26).Entity,
                imageBlock = card.AddBox("Block").Fill().Blocking(),
            }
        );
        element.newObj.Caption().Localize("talent_new");
        element.selectedObj.AddHighlight();
        element.selectedObj.AddIcon("ui/icons/check", 110).Pin(Anchor.BottomRight, 34, 26).With(new PopIn(0, 2));
        element.ButtonSelect = AddPick(card, "Select", key, element.Select, Tone.Green, "ui/icons/plus");
        element.buttonWatchVideo = AddPick(card, "Video", key, element.WatchVideo, Tone.Blue, "ui/icons/video");
        return element;
    }

    public void Setup(TalentID talentID)
    {
        this.talentID = talentID;
        var talent = Talent;
        markedNew = !talent.firstAppear;
        newObj.SetActive(markedNew);
        talent.firstAppear = true;
        ShowLevel();
    }

    /// <summary>
    /// Tells again of the level that the pick would reach, after the talent was raised while the card stood; the card
    /// stays as new as it was dealt.
    /// </summary>
    public void Refresh() => ShowLevel();

    /// <summary>
    /// The card is to be dealt over before the player has seen it: a talent that it showed for the first time is
    /// still to be offered for the first time.
    /// </summary>
    public void Withdraw()
    {
        if (markedNew)
            Talent.firstAppear = false;
        markedNew = false;
    }

    /// <summary>Whether the talent has been raised since the card was dealt, so that the card tells of the wrong level.</summary>
    public bool IsOutdated => GamePlay_Data.GetLevelTalent(talentID) != levelDealt;

    /// <summary>Whether the talent is at its top level, so that the card has nothing left to offer.</summary>
    public bool IsSpent => !Talent.consume && GamePlay_Data.GetLevelTalent(talentID) >= TalentDatabase.MaxLevel;

    public void Select()
    {
        // The level is taken before the weapons hear of it. Should one of them fail, the pick still counts and the
        // card still locks: left open, it would take a level at every further click and the board could not be left.
        try
        {
            GamePlay_Data.AddTalent(talentID);
            var level = GamePlay_Data.GetLevelTalent(talentID);
            star.LevelUp(level);
            AudioManager.PlaySoundStatic(level >= TalentDatabase.MaxLevel ? "star_super" : "talent_pick");
        }
        finally
        {
            boardSelectTalent.AddItem(this);
            imageBlock.SetActive(true);
        }
    }

    public void WatchVideo() => WatchAds.WatchRewardedVideo(Select);

    private void ShowLevel()
    {
        var (talent, level) = (Talent, GamePlay_Data.GetLevelTalent(talentID));
        levelDealt = level;
        nameText.Text = talent.talentName;
        describeText.Text = talent.GetTalentDescribe(level + 1);
        icon.ShowTalent(talent, level + 1);
        star.Entity.SetActive(!talent.consume);
        star.Setup(level);
        star.SetupHighlight(level + 1);
        Require<PopIn>().Play();
    }

    public void SetState(State state)
    {
        var takesVideo = state == State.Extra && boardSelectTalent.canRerollByAds;
        ButtonSelect.SetActive(state is State.Offered or State.Extra && !takesVideo);
        buttonWatchVideo.SetActive(takesVideo);
        selectedObj.SetActive(state == State.Picked);
        foreach (var background in bgs)
            background.SetColor(Color.Lerp(Color.White, PickedTint, state == State.Picked ? 0.6f : 0));
    }

    protected override void OnCreate() => boardSelectTalent = Entity.RequireInParent<BoardSelectTalent>();

    protected override void OnEnable() => imageBlock.SetActive(false);

    /// <summary>The whole card is the button; a chip in its corner says what the pick costs.</summary>
    private static Entity AddPick(Image card, string name, Key key, Action pick, Tone tone, Sprite sign)
    {
        var button = card.AddBox(name).Fill().AsButton(name, pick).OnKey(key);
        var chip = button.AddImage(tone.Face(), 230, 76).Pin(Anchor.BottomRight, 28, 30);
        chip.AddIcon(sign, 48).Pin(Anchor.Left, 18, 4);
        chip.AddLabel("talent_take", 34, 140).Pin(Anchor.Right, 18, 4);
        button.AddKeyCap(key).Tinted(Palette.Ink).Pin(Anchor.TopLeft, 14, 14);
        return button.Entity;
    }
}
