namespace Swarmwake.Game.Menu;

/// <summary>The offer of a hero, who shows off on a pedestal over the description of their main skill.</summary>
public abstract class BoardSaleHero(BoardID offer) : CompanionOffer(offer)
{
    public static readonly MenuBoard[] Listings =
    [
        new() { Name = nameof(BoardSaleHeroMegan), Offer = BoardID.saleHeroMegan },
        new() { Name = nameof(BoardSaleHeroCelen), Offer = BoardID.saleHeroCelen },
        new() { Name = nameof(BoardSaleHeroKanika), Offer = BoardID.saleHeroKanika },
    ];

    public Label heroNametext = null!;

    public HeroDatabase database => ResourcesData.GetHeroDatabase(OfferTuning.Current.heroes[Offer])!;

    /// <summary>Adds the board, named after its class, and the home button that leads back to it.</summary>
    public static void AddTo(MenuLayout menu, BoardSaleHero board, UIActivate buttonRule, Tone tone)
    {
        var page = menu.Boards.AddPage(board.GetType().Name).With(board);
        var hall = board.Build("offer_hero_title", tone, out board.heroNametext);
        board.SkillName.Localize("hero_main_skill");
        hall.AddStand(1.9f)
            .AddFigure($"heroes/{board.database.heroName.ToLowerInvariant()}")
            .With(new HeroPreview())
            .StartClip = null;
        MenuLayout
            .AddHomeButton(menu.RightRail, page.Name, board.database.icon, "offer_button", tone)
            .With(buttonRule)
            .With(new Shiny());
    }

    public override void OnBegin()
    {
        base.OnBegin();
        describeText.Text = database.GetDescribeSkill(HeroDatabase.MainSkill);
        skillImage.Sprite = database.mainSkillIcon;
        avatar.Sprite = database.icon;
        heroNametext.Text = database.heroName;
    }

    protected override void Unlock() => database.Unlock();
}

/// <summary>The first hero offer.</summary>
public sealed class BoardSaleHeroMegan() : BoardSaleHero(BoardID.saleHeroMegan);

/// <summary>The second hero offer.</summary>
public sealed class BoardSaleHeroCelen() : BoardSaleHero(BoardID.saleHeroCelen);

/// <summary>Kanika's offer, which ends however she is unlocked.</summary>
public sealed class BoardSaleHeroKanika() : BoardSaleHero(BoardID.saleHeroKanika);
