namespace Swarmwake.Game.Enemies;

/// <summary>
/// Blinks the figure pale when it is hit, with a rest between blinks so that rapid hits still read as blinks. The ink
/// outline and the deep shading stay, so the figure keeps its shape on any ground.
/// </summary>
public sealed class Enemy_Hitted : Component, IObjectInit, IObjectDestroyed
{
    /// <summary>
    /// The grey of the blink. It is drawn as a lift rather than a white-out: a boss under heavy fire blinks often, and
    /// must keep its ink and its shading.
    /// </summary>
    public const float FlashStrength = 0.55f;
    private const float FlashTime = 0.1f;
    private const float RestTime = 0.2f;

    private readonly Action flashOff;
    private Enemy_Affect affect = null!;
    private Rig ren = null!;
    private double readyAt;

    // Made once: whole crowds are hit at a time.
    public Enemy_Hitted() => flashOff = () => SetFlash(0);

    /// <summary>A flash may start.</summary>
    public bool activate => Time.Now >= readyAt;

    public void OnObjectInited() => readyAt = 0;

    public void OnObjectDestroyed() => SetFlash(0);

    protected override void OnCreate()
    {
        (affect, ren) = (Require<Enemy_Affect>(), Entity.RequireInChildren<Rig>());
        Require<Base_TakeDamage>().onHitted += OnHitted;
    }

    private void OnHitted()
    {
        if (!activate)
            return;
        readyAt = Time.Now + RestTime;
        SetFlash(FlashStrength);
        Delay(FlashTime, flashOff);
    }

    private void SetFlash(float strength)
    {
        if (!affect.IsFreeze)
            ren.Paint.Lift = strength;
    }
}
