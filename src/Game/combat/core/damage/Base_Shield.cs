namespace Swarmwake.Game.Combat;

/// <summary>Blocks every hit while any of its timed periods runs.</summary>
public class Base_Shield : Component, IObjectDestroyed
{
    /// <summary>Shown while shielded. Fighters that are never shielded need none.</summary>
    public Entity? shieldObj;
    public int count;

    public bool IsShield => count > 0;

    public void Shield(float time) => StartRoutine(IEShield(time));

    public void OnObjectDestroyed()
    {
        StopAllRoutines();
        SetCount(0);
    }

    private IEnumerator<Wait> IEShield(float time)
    {
        SetCount(count + 1);
        yield return Wait.Seconds(time);
        SetCount(count - 1);
    }

    private void SetCount(int periods)
    {
        count = periods;
        shieldObj?.SetActive(IsShield);
    }
}
