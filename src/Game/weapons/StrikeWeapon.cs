/*
 * Each attack starts a volley that lists the targets in view once, then draws from that list at
 * random and launches a PointerBlast at each one drawn. A drawn target leaves the list, so a
 * volley does not pick it twice.
 */
namespace Swarmwake.Game.Weapons;

/// <summary>Strikes random enemies on the screen, one after another.</summary>
public abstract class StrikeWeapon<TDatabase> : TalentWeapon<TDatabase>
    where TDatabase : TalentDatabase
{
    private const float StrikeGap = 0.1f;

    public required OnScreenFinder findTarget;

    /// <summary>The radius of each strike.</summary>
    public float rangeAttack;
    /// <summary>
    /// An upper limit: with 5 here and 3 targets in view, the volley ends after 3 strikes, and with
    /// none it launches nothing.
    /// </summary>
    public int countAttack;

    /// <summary>Carries a <see cref="PointerBlast"/>.</summary>
    protected abstract Template Strike { get; }
    protected override float Reload => 4;
    protected override bool RearmsOnAnyTalent => true;

    public override void Attack() => StartRoutine(IEVolley());

    private IEnumerator<Wait> IEVolley()
    {
        using var targets = findTarget.FindTargets();
        for (var left = countAttack; left > 0 && targets.Count > 0; left--)
        {
            var pick = Rng.Game.Range(0, targets.Count);
            // Read when the target's turn comes, not when the list was made.
            var point = targets[pick].Position;
            targets.RemoveAt(pick);

            var strike = Launch<PointerBlast>(Strike, point);
            (strike.layerTarget, strike.Range) = (findTarget.layerTarget, rangeAttack);
            strike.Fire(point);
            yield return Wait.Seconds(StrikeGap);
        }
    }
}
