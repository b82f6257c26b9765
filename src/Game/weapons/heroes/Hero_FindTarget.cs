namespace Swarmwake.Game.Weapons;

/// <summary>A basic attack's eyes. Even a support hero's look around the hero in play, whom it is there to guard.</summary>
public abstract class Hero_FindTarget : CircleFinder
{
    protected Hero_FindTarget() => layerTarget = Masks.Foes;

    public override Vector2 posCheck => GamePlay_LoadCharacter.Instance.hero.Position;
}

/// <summary>Finds whom Andor swings at.</summary>
public sealed class Andor_FindTarget : Hero_FindTarget;

/// <summary>Finds whether Fiden has cause to breathe.</summary>
public sealed class Fiden_FindTarget : Hero_FindTarget;

/// <summary>Holds Grove's range; he stamps with or without a target.</summary>
public sealed class Grove_FindTarget : Hero_FindTarget;

/// <summary>Finds whom Hadad strikes first.</summary>
public sealed class Hadad_FindTarget : Hero_FindTarget;

/// <summary>Finds the targets of Kanika's beams.</summary>
public sealed class Kanika_FindTarget : Hero_FindTarget;

/// <summary>Finds whom Raphen draws on.</summary>
public sealed class Raphen_FindTarget : Hero_FindTarget;

/// <summary>Finds whom Rylai throws at.</summary>
public sealed class Rylai_FindTarget : Hero_FindTarget;

/// <summary>Holds the layers that Sawber's saws cut.</summary>
public sealed class Sawber_FindTarget : Hero_FindTarget;

/// <summary>Finds whom Woodie shoots at.</summary>
public sealed class Woodie_FindTarget : Hero_FindTarget;
