namespace Swarmwake.Game.Combat;

/// <summary>Template parts for chain lightning.</summary>
public static class Bolts
{
    private const float PassSeconds = 0.14f;
    private const float StrikeSeconds = 0.12f;

    /// <summary>A friendly bolt that flickers and strikes once a pass. The sprite lies along x, centred.</summary>
    public static T AddBolt<T>(this Entity entity, string sprite)
        where T : ChainBolt, new()
    {
        var bolt = entity.AddShot<T>(Layers.Bullet, sprite, radius: 0);
        var crackle = new Clip("crackle", PassSeconds) { Loops = true }
            .Key("Look", Channel.ScaleY, 1, -1.2f, 0.9f, -0.7f)
            .Event(StrikeSeconds, "strike");
        entity.Add(new Animator(crackle)).On("strike", bolt.TakeDamage);
        return bolt;
    }
}
