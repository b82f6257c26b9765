namespace Swarmwake.Game.Combat;

/// <summary>The line of light that marks a strike for a moment and ends in a burst.</summary>
public class LightingStrikeLineRender : Component
{
    private const float ShowTime = 0.25f;

    public LineRenderer line = null!;
    public Template? explosive;

    /// <summary>The line's start stays on the hero in play.</summary>
    public bool ishero;
    private Vector2 _posExlopsive;

    public void SetDirectLine(Vector2 position, Vector2 localpos)
    {
        _posExlopsive = position;
        line.SetPoints(localpos, position);
        Delay(ShowTime, SetClose);
    }

    public void SetClose()
    {
        Entity.SetActive(false);
        PoolingManager.GetObjectPooled(explosive, _posExlopsive);
    }

    protected override void OnUpdate()
    {
        if (ishero && line.Points.Count > 0)
            line.Points[0] = GamePlay_LoadCharacter.Instance.hero.Position;
    }
}
