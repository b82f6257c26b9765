namespace Swarmwake.Game.Combat;

/// <summary>A lightning strike at a point.</summary>
public class PointerLightning : PointerBlast
{
    public override void Fire(Vector2 point)
    {
        base.Fire(point);
        AudioManager.PlaySoundStatic("lightning_shoots");
    }
}
