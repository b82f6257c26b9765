namespace Swarmwake.Game.Weapons;

/// <summary>A decoy. Enemies that touch its area chase it until it runs out.</summary>
public sealed class HologramPerson : Component, IDecoy
{
    /// <summary>The tag of its trigger area.</summary>
    public const string Tag = IDecoy.Tag;

    private const float VanishSeconds = 1;

    public required ParticleSystem defaultPartical;

    /// <summary>Shown while the decoy vanishes.</summary>
    public required Entity destroy;

    /// <summary>The projected figure.</summary>
    public required Entity figure;
    public bool isActive;
    public float _timeHolding;

    /// <summary>
    /// The first decoy made in the scene, which is the one that enemies chase, whichever decoy they touched. A later
    /// decoy never takes its place while it exists, even when it is the only one out.
    /// </summary>
    public static HologramPerson? Instance
    {
        get => IDecoy.Current as HologramPerson;
        private set => IDecoy.Current = value;
    }

    bool IDecoy.isActive => isActive;

    /// <summary>The first second is counted off at once, so the decoy holds for one second less than that.</summary>
    public void SetupTimeHolding(float time)
    {
        isActive = true;
        _timeHolding = time;
        figure.SetActive(true);
        defaultPartical.Play();
        StartRoutine(IECountDown());
    }

    protected override void OnCreate() => Instance ??= this;

    protected override void OnDisable() => isActive = false;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    private IEnumerator<Wait> IECountDown()
    {
        while (--_timeHolding > 0)
            yield return Wait.Seconds(1);
        DisableHologram();
    }

    private void DisableHologram()
    {
        defaultPartical.Stop();
        figure.SetActive(false);
        isActive = false;
        StartHoloStatus();
    }

    private void StartHoloStatus()
    {
        destroy.SetActive(true);
        AudioManager.PlaySoundStatic("hologram_off");
        // Whichever decoy it is, its end sends every enemy back to the hero.
        EventDispatcher.PostEvent(EventID.ChangeStatusHologram, isActive);
        Delay(VanishSeconds, DestroyObject);
    }

    private void DestroyObject()
    {
        Entity.SetActive(false);
        destroy.SetActive(false);
    }
}
