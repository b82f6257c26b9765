/*
 * Each accepted Freeze adds one to countFreeze and schedules an EndFreeze that takes it off again.
 * Two freezes of 2 s, begun a second apart, thaw the enemy 3 s after the first. Changes go through
 * SetCount, which keeps the body, ice and animation speed in step with the count.
 */
namespace Swarmwake.Game.Enemies;

/// <summary>Freezes an enemy in place, iced over, until the last of any overlapping freezes ends.</summary>
public sealed class Enemy_Affect : Component, IFreeze
{
    public bool canFreeze = true;
    public int countFreeze;

    private Body? rig;
    private Base_Data data = null!;
    private Rig? skeleton;

    public bool IsFreeze => countFreeze > 0;

    public void Freeze(float time)
    {
        if (!data.isLife || !canFreeze || !Entity.IsActive)
            return;
        SetCount(countFreeze + 1);
        Delay(time, EndFreeze);
    }

    protected override void OnCreate() =>
        (rig, data, skeleton) = (Get<Body>(), Require<Base_Data>(), Entity.GetInChildren<Rig>());

    protected override void OnDisable() => Clean();

    private void EndFreeze() => SetCount(countFreeze - 1);

    private void Clean()
    {
        if (!IsFreeze)
            return;
        // An EndFreeze left pending would later push the count below 0 or cut short a new freeze.
        CancelDelayed();
        SetCount(0);
    }

    private void SetCount(int freezes)
    {
        countFreeze = freezes;
        rig?.IsKinematic = IsFreeze;
        skeleton?.Get<FreezeMaterial>()?.Activate(IsFreeze);
        skeleton?.TimeScale = IsFreeze ? 0 : 1;
    }
}
