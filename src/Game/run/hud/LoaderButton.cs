namespace Swarmwake.Game.Run;

/// <summary>Locks a button for a while of game time, under a cover that runs down.</summary>
public sealed class LoaderButton : Component
{
    private const float Tick = 0.1f;

    public required Button chooseBtn;
    public required Image loader;

    /// <summary>Shown while the button cools down.</summary>
    public required Entity loadedObj;

    public required float timeLoad;

    /// <summary>Seconds of the cool-down gone by.</summary>
    public float count;

    public void Load() => StartRoutine(IELoad());

    private IEnumerator<Wait> IELoad()
    {
        count = 0;
        loader.FillAmount = 1;
        SetLocked(true);
        while (true)
        {
            if (timeLoad > count)
            {
                count += Tick;
                loader.FillAmount = 1 - count / timeLoad;
            }
            if (count >= timeLoad)
                break;
            yield return Wait.Seconds(Tick);
        }
        loader.FillAmount = 0;
        SetLocked(false);
    }

    private void SetLocked(bool locked)
    {
        chooseBtn.Interactable = !locked;
        loadedObj.SetActive(locked);
    }
}
