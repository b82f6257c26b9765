/*
 * Answers pointer questions from Input and cover questions from HitTest. IsTop looks only at the
 * topmost hit, while the overloads that take an entity or a mask go through AnyHit, which accepts
 * a match at any depth, even beneath other elements. Nothing is kept between calls.
 */
namespace Swarmwake.Game.Core;

/// <summary>Questions about the pointer and what of the interface lies under it.</summary>
public static class PhaseInput
{
    /// <summary>
    /// Held, like a value outside the enum, falls to the last arm and asks only whether the pointer
    /// is down.
    /// </summary>
    public static bool IsTouch(TouchPhase touchPhase) =>
        touchPhase switch
        {
            TouchPhase.Began => Input.PointerWentDown,
            TouchPhase.Ended => Input.PointerWentUp,
            _ => Input.PointerIsDown,
        };

    public static bool IsTouchDown() => IsTouch(TouchPhase.Began);

    public static bool IsTouchUp() => IsTouch(TouchPhase.Ended);

    /// <summary>Nothing covers the middle of the element.</summary>
    public static bool IsTop(Entity target) =>
        HitTest.Top(target.Position * Screen.PixelsPerUnit)?.IsWithin(target) ?? false;

    public static bool IsPointerOverUi() => HitTest.Top(Input.PointerPosition) is not null;

    /// <summary>Whether or not something else covers the element there.</summary>
    public static bool IsPointerOverUi(Entity target) =>
        AnyHit(Input.PointerPosition, target, static (hit, target) => hit.IsWithin(target));

    public static bool IsPointerOverUi(LayerMask mask) => IsPointerOverUi(Input.PointerPosition, mask);

    public static bool IsPointerOverUi(Vector2 touch, LayerMask mask) =>
        AnyHit(touch, mask, static (hit, mask) => hit.EqualsLayer(mask));

    /// <summary>
    /// The subject travels as an argument so that the tests can be static lambdas, which capture
    /// nothing.
    /// </summary>
    private static bool AnyHit<T>(Vector2 screenPoint, T subject, Func<Entity, T, bool> test)
    {
        using var hits = Scratch<Entity>.Rent();
        HitTest.All(screenPoint, hits);
        foreach (var hit in hits)
            if (test(hit, subject))
                return true;
        return false;
    }
}
