namespace Swarmwake.Game.Combat;

/// <summary>Pops up, rises and fades. It lets go of the fighter it was put on, to outlast a killing blow.</summary>
public sealed class FloatingMarker(Renderer word, MarkerLook look) : Component
{
    private float age;

    protected override void OnEnable()
    {
        Entity.SetParent(null);
        Entity.Rotation = 0;
        Position += Planar.Up * look.headHeight + Rng.Decor.InsideUnitCircle * look.scatter;
        age = 0;
        Show();
    }

    protected override void OnUpdate()
    {
        age += Time.Delta / look.lifetime;
        Position += Planar.Up * (look.rise * (1 - age) * Time.Delta);
        Show();
        if (age >= 1)
            Entity.SetActive(false);
    }

    private void Show()
    {
        Entity.SetScale(look.size * Planar.Lerp(look.popScale, 1, age / look.popShare));
        word.Alpha = Planar.Clamp01((1 - age) / look.fadeShare);
    }
}
