/*
 * Counts the immunity spells still running and, while any remain, keeps the hero on the immunity
 * layer with its shield shown.
 */
namespace Swarmwake.Game.Combat;

/// <summary>Spells of immunity, during which enemies and their shots pass through the hero. They may overlap.</summary>
public sealed class Hero_Immune : Component, IObjectDestroyed
{
    public required Entity shieldObj;

    private Layer layer;
    private Base_Data data = null!;

    public int count { get; private set; }
    public bool IsImmunity => count > 0;
    public Layer layerImmunityEnemy => Layers.ImmunityEnemy;

    public void Immunity(float time)
    {
        if (data.isLife)
            StartRoutine(IEImmunity(time));
    }

    public void OnObjectDestroyed()
    {
        // Stopped before the reset, or a spell still waiting would later take the count down to
        // -1.
        StopAllRoutines();
        SetCount(0);
    }

    protected override void OnCreate() => (data, layer) = (Require<Base_Data>(), Entity.Layer);

    private IEnumerator<Wait> IEImmunity(float time)
    {
        // Spells of 3 s at 0 s and 1 s at 1 s count 1, 2, 1, then 0 at 3 s.
        SetCount(count + 1);
        yield return Wait.Seconds(time);
        SetCount(count - 1);
    }

    private void SetCount(int value)
    {
        count = value;
        Entity.Layer = IsImmunity ? layerImmunityEnemy : layer;
        shieldObj.SetActive(IsImmunity);
    }
}
