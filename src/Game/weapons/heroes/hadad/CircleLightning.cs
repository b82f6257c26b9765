namespace Swarmwake.Game.Weapons;

/// <summary>A growing ring that hurts and repels an enemy as its edge reaches it, and again as the edge leaves it.</summary>
public sealed class CircleLightning : ContactHitter, ITriggerExit
{
    private const float StepSeconds = 0.01f;
    private const float ScaleStep = 0.05f;
    private const float FadeStep = 0.03f;

    /// <summary>The scale that it grows to.</summary>
    public float size;

    /// <summary>It shrinks back before it fades.</summary>
    public bool isMax;
    public ParticleSystem particle1 = null!;
    public float degreesPerSecond = 60;

    public Entity player => GamePlay_LoadCharacter.Instance.hero;

    public void Action() => StartRoutine(IEAction());

    public void OnTriggerExit(Collider other) => OnTriggerEnter(other);

    protected override void OnHit(Collider victim) => victim.Push(player.Position.DirectionTo(victim.Position));

    protected override void OnUpdate() => Entity.LocalRotation += degreesPerSecond * Time.Delta;

    private IEnumerator<Wait> IEAction()
    {
        particle1.Alpha = 1;
        while (Entity.LocalScale.X < size)
        {
            Entity.LocalScale += new Vector2(ScaleStep);
            yield return Wait.Seconds(StepSeconds);
        }
        while (isMax && Entity.LocalScale.X > 1)
        {
            Entity.LocalScale -= new Vector2(ScaleStep);
            yield return Wait.Seconds(StepSeconds);
        }
        while (particle1.Alpha > 0)
        {
            particle1.Alpha = MathF.Max(0, particle1.Alpha - FadeStep);
            yield return Wait.Seconds(StepSeconds);
        }
        SwitchOff();
    }
}
