namespace Swarmwake.Game.Combat;

/// <summary>Switches its entity off a fixed time after each switch-on, which returns an effect to the pool.</summary>
public sealed class Lifetime(float seconds) : Component
{
    private float age;

    protected override void OnEnable() => age = 0;

    protected override void OnUpdate()
    {
        if ((age += Time.Delta) >= seconds)
            Entity.SetActive(false);
    }
}
