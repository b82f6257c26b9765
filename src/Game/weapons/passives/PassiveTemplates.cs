namespace Swarmwake.Game.Weapons;

/// <summary>The parts of the passives that have something to show.</summary>
public static class PassiveTemplates
{
    /// <summary>Mounted on every hero ahead of the weapons, each silent until its talent is taken.</summary>
    public static readonly TalentMount[] Mounts =
    [
        new()
        {
            Talent = TalentID.magnet,
            Name = "Magnet",
            Build = Magnet,
            Slot = 0,
            ShowsAt = 0.25f,
        },
        new()
        {
            Talent = TalentID.energyDrink,
            Name = "EnergyDrink",
            Build = weapon => weapon.Add<EnergyDrink_Attack>(),
            Slot = 1,
        },
        new()
        {
            Talent = TalentID.dnaPill,
            Name = "DnaPill",
            Build = weapon => weapon.Add<DnaPillAttack>(),
            Slot = 2,
        },
        new()
        {
            Talent = TalentID.surfBoard,
            Name = "SurfBoard",
            Build = SurfBoard,
            Slot = 3,
            ShowsAt = 0.6f,
        },
    ];

    /// <summary>The classes that read the passives' entries of talents.json; the DNA pill's is shelved.</summary>
    public static readonly TalentKind[] Kinds =
    [
        new(TalentID.magnet, typeof(MagnetDatabase)),
        new(TalentID.energyDrink, typeof(EnergyDrinkDatabase)),
        new(TalentID.dnaPill, typeof(DnaPillDatabase)),
        new(TalentID.surfBoard, typeof(SurfBoardDatabase)),
    ];

    public static void Magnet(Entity magnet)
    {
        magnet.AddTrigger(Layers.Sensor, radius: 0);
        var ripple = magnet.AddChild("Ripple").AddFlash("weapons/magnet/pull", Hue.Blue.Main, 2, 0.7f, swell: 4);
        (ripple.PlayOnEnable, ripple.Local, ripple.DrawLayer) = (false, true, DrawLayer.Floor);
        magnet.Add(new Magnet { ripple = ripple });
    }

    public static void SurfBoard(Entity weapon)
    {
        var board = weapon.AddChild("Board", active: false).At(0, -HeroBody.FeetDrop);
        var look = board.AddChild("Look");
        // Long enough for both ends to show past the hero's health bar.
        look.SetScale(1.55f);
        SuperSkin.Add(look, "weapons/surfBoard/normal", "weapons/surfBoard/super", DrawLayer.Pickups);
        look.Add(new Sway(1.1f) { Turn = 3 });

        var wake = board.AddStain("weapons/surfBoard/wake", Color.Hex("#d8faffc0"), 0.6f, 0.5f);
        (wake.Rate, wake.Growth, wake.FadeOut) = (10, 1.8f, 0.8f);
        var ahead = weapon.Parent!.Require<Hero_Motor>().tankObj.AddChild("Ahead").At(0, 1);
        board.Add(new WheelMarks { head = ahead });

        weapon.Add(new SurfBoardAttack { board = board });
        weapon.Add<SurfBoardEffect>();
    }
}
