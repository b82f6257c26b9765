/*
 * Holds what the hero and drone offers share: the layout, the bonus amounts and the claim. A
 * subclass calls Build once to create the labels and images, fills them in from its own data when
 * the board opens, and says in Unlock what the player gets. Build wires the video button to Claim,
 * which pays everything out and ends the offer.
 */
namespace Swarmwake.Game.Menu;

/// <summary>A board that gives a hero or a drone, with some gems and gold, for one video and only once.</summary>
public abstract class CompanionOffer(BoardID offer) : Component, IBoard
{
    private const float InnerWidth = 900;

    public Label describeText = null!;
    public Label gemText = null!;
    public Label goldText = null!;
    public Image skillImage = null!;
    public Image avatar = null!;
    /// <summary>
    /// The amounts are read once, when the board is created, and an offer that has no entry in the
    /// tuning's bonuses throws here.
    /// </summary>
    public int gemBonus = OfferTuning.Current.bonuses[offer].gems;
    public int goldBonus = OfferTuning.Current.bonuses[offer].gold;

    protected Label SkillName { get; private set; } = null!;
    protected BoardID Offer => offer;

    /// <summary>
    /// Needs the labels that Build assigns. Overrides call this first and then fill in what is
    /// their own.
    /// </summary>
    public virtual void OnBegin() => (gemText.Text, goldText.Text) = ($"{gemBonus}", $"{goldBonus}");

    /// <summary>
    /// Runs as the video's callback and makes no check of its own that the offer is still open. It
    /// unlocks the companion, pays the bonus and closes the board, in that order.
    /// </summary>
    public void Claim()
    {
        Unlock();
        GameDatas.Gem += gemBonus;
        GameDatas.Gold += goldBonus;
        EffectManager.GemPop(Entity);
        EffectManager.GoldPop(Entity);
        AudioManager.PlaySoundStatic("offer_taken");
        // The offer is switched off only if it is still on, since unlocking may already have ended
        // it.
        if (GameDatas.IsActivateBoard(offer))
            GameDatas.ActivateBoard(offer, false);
        Entity.CloseBoard();
    }

    protected abstract void Unlock();

    /// <summary>Builds the board. Gives the hall, whose pedestal is empty, and the label for the name of what stands there.</summary>
    protected Entity Build(string titleKey, Tone tone, out Label name)
    {
        // The texts and icons made here start out empty, so the board shows nothing of its
        // companion until OnBegin has run.
        this.AddRays(Palette.Yellow.WithAlpha(0.6f), 1700).At(0, 420);
        var frame = this.AddFrame(titleKey, 1570, Entity.CloseBoard, tone: tone).At(0, -50);
        var window = frame.AddWell(InnerWidth, 656).Pin(Anchor.Top, 0, 108);
        var hall = window.AddHall(InnerWidth - 16, 640);
        name = window.AddPill(520, 88).Pin(Anchor.Bottom, 0, 22).AddText("", 56, 470);
        window
            .AddImage(Tone.Red.Face(), 240, 88)
            .Pin(Anchor.TopLeft, 10, 34)
            .Turned(10)
            .With(new Sway(1.3f) { Grow = 0.05f })
            .AddLabel("free", 46, 200)
            .At(0, 5);

        var skill = frame.AddCard(InnerWidth, 250).Pin(Anchor.Top, 0, 784);
        skillImage = skill.AddTile(tone, 186).Pin(Anchor.Left, 26, 4).AddIcon(null, 144).At(0, 6);
        SkillName = skill.AddText("", 44, 630).Ink().Left().Pin(Anchor.TopRight, 30, 28);
        describeText = skill.AddText("", 38, 630, 124).Body().Aligned(Anchor.TopLeft).Pin(Anchor.TopRight, 30, 94);

        var contents = frame.AddWell(InnerWidth, 270).Pin(Anchor.Top, 0, 1054).Row(14);
        avatar = contents.AddTile(Tone.Yellow, 210).AddIcon(null, 172).At(0, 6);
        gemText = AddBonus(contents, Tone.Blue, "icons/gifts/gem_pile");
        goldText = AddBonus(contents, Tone.Orange, "icons/gifts/gold_pile");

        var watch = Entity.Add<DoubleClickGuard>().Around(() => WatchAds.WatchRewardedVideo(Claim));
        frame.AddVideoButton("Claim", "offer_claim", watch, 640, 150).Pin(Anchor.Bottom, 0, 64).With(new Shiny());
        return hall;
    }

    private static Label AddBonus(INode row, Tone tone, Sprite icon)
    {
        row.AddIcon("ui/icons/plus", 64);
        return row.AddTile(tone, 210, icon).AddText("", 50, 180).Right().Pin(Anchor.BottomRight, 16, 12);
    }
}
