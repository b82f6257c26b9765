/*
 * Subscribes to the hero's knock-down at start, then swaps the fallen hero for a pooled wreck and
 * picks what follows. A mode that lends the hero ends the run at once; otherwise an equipment
 * revive comes before the revive board, and the board before defeat. When the hero's object is
 * initialised again, the wreck is hidden.
 */
namespace Swarmwake.Game.Combat;

/// <summary>What follows the hero's fall: the equipment's revive, the revive board, or the end of the run.</summary>
public sealed class Hero_Destroyed : Component, IObjectInit
{
    private const float MourningSeconds = 4;

    /// <summary>The wreck, which must carry a rig with the clip "die".</summary>
    public required Template destroyedSource;

    /// <summary>
    /// When false, a fall outside a hero-lending mode leaves the wreck and starts neither a revive
    /// nor the end of the run.
    /// </summary>
    public bool canReborn = true;

    /// <summary>Empty for the common blast.</summary>
    public string soundDie = "";

    private Entity? destroyedObj;

    public void OnObjectInited()
    {
        destroyedObj?.SetActive(false);
        // Forgotten so that a later start cannot switch off a pooled entity already in use
        // elsewhere.
        destroyedObj = null;
    }

    public void OnKnockedDown()
    {
        Require<ObjectInit>().DestroyObject();
        AudioManager.PlaySoundStatic(soundDie.Length > 0 ? soundDie : "explosive_3");
        LeaveWreck();
        if (ModeDefinition.Current.LendsHero)
            CallEndGame();
        else if (canReborn)
            ChooseFate();
    }

    public void CallReborn() => RunHooks.Current.OfferRevive();

    public void CallEndGame() => RunHooks.Current.EndGame(false);

    protected override void OnStart() => Require<Base_TakeDamage>().onKnockedDown += OnKnockedDown;

    private void LeaveWreck()
    {
        destroyedObj = PoolingManager.Spawn(destroyedSource, Position);
        // The facing lives on the motor's pivot, so the wreck copies its turn from there.
        destroyedObj.Rotation = Require<Hero_Motor>().currentRotation;
        var wreck = destroyedObj.RequireInChildren<Rig>();
        wreck.Play("die", track: 1);
        HeroFall.Over(wreck);
    }

    private void ChooseFate()
    {
        var equipmentRevives = GamePlay_LoadCharacter.Instance.countReborn;
        Log.Info($"{equipmentRevives} reborn eff");
        if (equipmentRevives > 0)
            Require<Hero_Data>().RebornEffect();
        else if (RunHooks.Current.CanOfferRevive)
            Delay(MourningSeconds, CallReborn);
        else
            Delay(MourningSeconds, CallEndGame);
    }
}
