namespace Swarmwake.Game.Combat;

/// <summary>Shows where a heal comes from: a heart that leaves the healer and floats up over the hero, who glows green.</summary>
public static class FirstAid
{
    private const float Seconds = 0.8f;

    // Above the marker that points at the hero, so the two do not cover each other.
    private static readonly Vector2 Overhead = new(0, 2.5f);

    private static readonly Template Heart = Effects.Timed(
        "FirstAidHeart",
        Seconds,
        heart =>
        {
            heart.Add(new PointerMovement { speed = 5 });
            heart.AddLook("Look", "allies/shots/heart", DrawLayer.Effects, order: 3);
            heart.AddExhaust("effects/star", Hue.Gold, rate: 30, size: 0.3f).Speed = (0.5f, 2);
            heart.Add(new Animator(new Clip("beat", Seconds).Key("Look", Channel.Scale, 0.4f, 1.3f, 1, 1.5f, 1.1f, 0)));
        }
    );

    public static void Show(Entity healer, Entity hero)
    {
        PoolingManager.GetObjectPooled(Effects.Heal, hero);
        PoolingManager.Spawn<PointerMovement>(Heart, healer.Position).SetDestination(hero.Position + Overhead);
    }
}
