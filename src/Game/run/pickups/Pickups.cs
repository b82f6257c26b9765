/*
 * Builds the entities of pickups, crates and chests as static templates, each a name with a
 * builder that adds colliders, sprites and components. ExpGem, Coins and Prize hold what similar
 * pickups share, and AddStanding makes the picture of what stands on the ground. Pickups get a
 * trigger on the Item layer, the two breakable boxes one on Breakable. Tuning is read inside the
 * builders, so it comes from the RunTuning that is current when a builder runs.
 */
namespace Swarmwake.Game.Run;

/// <summary>The templates of everything that lies on the ground to be collected or broken open.</summary>
public static class Pickups
{
    private const float PickupRadius = 0.3f;
    private const float BoxRadius = 0.55f;

    public static readonly Template GemSmall = ExpGem("GemSmall", "pickups/gem_small");
    public static readonly Template GemMedium = ExpGem("GemMedium", "pickups/gem_medium");
    public static readonly Template GemLarge = ExpGem("GemLarge", "pickups/gem_large", twinkles: true);
    public static readonly Template GemHuge = ExpGem("GemHuge", "pickups/gem_huge", twinkles: true);
    public static readonly Template Gold = Coins("Gold", "pickups/gold");
    public static readonly Template GoldBag = Coins("GoldBag", "pickups/gold_bag");
    public static readonly Template Gem = Prize("Gem", "pickups/gem", _ => new ItemGem());
    public static readonly Template AncientCoin = Prize(
        "AncientCoin",
        "pickups/ancient_coin",
        _ => new ItemAncientCoin()
    );
    public static readonly Template Meat = Prize("Meat", "pickups/meat", _ => new ItemMeat());
    public static readonly Template Magnet = Prize("Magnet", "pickups/magnet", _ => new ItemMagnet());
    public static readonly Template Bomb = Prize(
        "Bomb",
        "pickups/bomb",
        _ => new ItemBomb { layerTarget = Masks.Enemies }
    );

    public static readonly Template HealthPotion = Prize(
        "HealthPotion",
        "pickups/potion",
        body =>
        {
            // The movement goes on the root, not on the bobbing body, so that it carries the
            // trigger along with the picture.
            body.Root.Add<PathMovement>();
            return new HealthPotion();
        }
    );

    public static readonly Template Equipment = Prize(
        "Equipment",
        "pickups/equipment_glow",
        body =>
        {
            // The icon hangs under the body and so sways with it, and its order of 2 draws it over
            // the glow, which has order 1. ItemEquipment sets its sprite whenever it is enabled.
            var icon = body.AddChild("Icon");
            icon.SetScale(0.6f);
            return new ItemEquipment
            {
                icon = icon.Add(new SpriteRenderer { DrawLayer = DrawLayer.Pickups, Order = 2 }),
            };
        }
    );

    public static readonly Template Lantern = Prize(
        "Lantern",
        "pickups/lantern",
        body =>
        {
            // The light sits on the body that ItemLightUp switches, so picture and light go out
            // and return together.
            body.Add(new Light { Radius = 1.8f });
            return new ItemLightUp { body = body };
        }
    );

    /// <summary>
    /// Twelve splinters leave at once, up to 80 degrees either side of straight up, before gravity
    /// pulls them down. ItemBox spawns the burst and keeps no hold of it, so it has to switch
    /// itself off.
    /// </summary>
    public static readonly Template CrateBurst = new(
        "CrateBurst",
        burst =>
            burst.Add(
                new ParticleSystem("pickups/splinter")
                {
                    Burst = 12,
                    Duration = 0,
                    Life = (0.35f, 0.6f),
                    Speed = (3, 7),
                    Size = (0.25f, 0.45f),
                    Direction = (10, 170),
                    Gravity = 20,
                    StartRotation = (0, 360),
                    Spin = (-600, 600),
                    SwitchOffWhenDone = true,
                }
            )
    );

    /// <summary>
    /// The collider and the crate picture are the two things ItemBox.Activate turns off, while the
    /// root stays active. CrateBurst and Equipment are declared above, and static fields are set in
    /// the order they are written, so both exist when this builder reads them.
    /// </summary>
    public static readonly Template ItemBox = new(
        "ItemBox",
        box =>
            box.Add(
                new ItemBox
                {
                    col = box.AddTrigger(Layers.Breakable, BoxRadius),
                    body = AddStanding(box, "pickups/crate"),
                    explosiveSource = CrateBurst,
                    equipmentItemSource = Equipment,
                    itemsSource = RunTuning.Current.crateDrops,
                }
            )
    );

    public static readonly Template SpinBox = new(
        "SpinBox",
        box =>
        {
            box.AddTrigger(Layers.Breakable, BoxRadius);
            box.Add<TalentSpinBox>();
            AddStanding(box, "pickups/spin_box").Add(new Sway(0.9f) { Turn = 4, Grow = 0.06f });
        }
    );

    public static readonly Template GoldChest = new(
        "GoldChest",
        chest =>
        {
            AddStanding(chest, "pickups/gold_chest");
            // Kept in a variable because ItemBoxGold must stop it: the coins spill 0.5 seconds
            // after the start, and the fountain ends one second later, at about 1.5.
            var fountain = new ParticleSystem("pickups/gold")
            {
                Rate = 30,
                Life = 0.8f,
                Speed = (5, 8),
                Size = 0.4f,
                Direction = (65, 115),
                Gravity = 16,
            };
            chest.AddChild("Fountain").At(0, 0.3f).Add(fountain);
            chest.Add(
                new ItemBoxGold
                {
                    itemSources = Gold,
                    numberGoldSpawn = RunTuning.Current.chestCoins,
                    coinOverFlow = fountain,
                }
            );
        }
    );

    /// <summary>Gems lie about by the thousand, so a plain one is a single entity that never moves by itself.</summary>
    private static Template ExpGem(string name, string sprite, bool twinkles = false) =>
        new(
            name,
            gem =>
            {
                gem.AddTrigger(Layers.Item, PickupRadius);
                gem.Add(new SpriteRenderer(sprite, DrawLayer.Pickups));
                // The name is also the key into gemExp and the type under which ItemDiamond
                // reports itself, so a new gem needs an entry in the tuning.
                gem.Add(
                    new ItemDiamond
                    {
                        type = name,
                        exp = RunTuning.Current.gemExp[name],
                        rotateObjs = twinkles ? [AddTwinkle(gem)] : [],
                    }
                );
            }
        );

    private static Entity AddTwinkle(Entity gem)
    {
        var twinkle = gem.AddChild("Twinkle").At(-0.14f, 0.16f);
        twinkle.Add(new SpriteRenderer("ui/kit/sparkle", DrawLayer.Pickups, order: 1) { Size = new Vector2(0.4f) });
        twinkle.Add(new Spinner(90));
        return twinkle;
    }

    /// <summary>
    /// The name doubles as the key to the coin's worth in the tuning.
    /// </summary>
    private static Template Coins(string name, string sprite) =>
        Prize(name, sprite, _ => new ItemGold { gold = RunTuning.Current.gold[name] });

    /// <summary>A pickup that bobs to catch the eye. Its component is made with the bobbing body at hand.</summary>
    private static Template Prize(string name, string sprite, Func<Entity, Item> item) =>
        new(
            name,
            prize =>
            {
                prize.AddTrigger(Layers.Item, PickupRadius);
                // Only this child sways, so the trigger on the root keeps still.
                var body = prize.AddChild("Body");
                body.Add(new SpriteRenderer(sprite, DrawLayer.Pickups, order: 1));
                body.Add(new Sway(1.2f) { Move = new Vector2(0, 0.05f), Grow = 0.04f });
                prize.Add(item(body));
            }
        );

    /// <summary>
    /// Returns the child rather than the box, so callers can hide or sway the picture alone.
    /// </summary>
    private static Entity AddStanding(Entity box, Sprite sprite) =>
        box.AddChild("Body").Add(new SpriteRenderer(sprite) { SortOffset = -0.4f }).Entity;
}
