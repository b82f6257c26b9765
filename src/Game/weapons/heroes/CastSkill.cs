namespace Swarmwake.Game.Weapons;

/// <summary>A main skill that plays a clip and takes effect at its event, beside any earlier use that still runs.</summary>
public abstract class CastSkill<TData> : MainSkill<TData>
    where TData : HeroData
{
    public string stateAction = "cast";

    /// <summary>Above the basic attack's, which would otherwise cut the cast short.</summary>
    protected virtual int CastTrack => 2;

    public override void Action()
    {
        base.Action();
        Figure.PlayOnce(stateAction, CastTrack);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Figure.OnEventOf(stateAction, OnCast);
    }

    protected abstract void OnCast();
}
