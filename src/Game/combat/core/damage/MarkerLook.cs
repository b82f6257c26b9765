namespace Swarmwake.Game.Combat;

/// <summary>
/// How a marker over a fighter looks and how long it lives, from <c>data/markers.json</c>, by the marker's name. Every
/// marked hit gets its word, so a crowd under crits stays readable through small, quick and scattered words.
/// </summary>
/// <param name="size">Its scale once settled.</param>
/// <param name="popScale">How much bigger it pops up, as a share of <paramref name="size"/>.</param>
/// <param name="popShare">The share of its life spent settling from the pop.</param>
/// <param name="rise">Units a second that it rises at first, slowing to none at the end.</param>
/// <param name="fadeShare">The last share of its life over which it fades out.</param>
/// <param name="lifetime">Seconds from the hit until it is gone.</param>
/// <param name="headHeight">Units above the fighter's pivot where it appears.</param>
/// <param name="scatter">The radius round that point within which it lands, so that words on one fighter part.</param>
/// <param name="pooled">
/// How many a run builds before it begins: about as many as show at once when a blast crits a crowd of thousands.
/// </param>
public sealed record MarkerLook(
    float size,
    float popScale,
    float popShare,
    float rise,
    float fadeShare,
    float lifetime,
    float headHeight,
    float scatter,
    int pooled
)
{
    public static MarkerLook Of(string marker) =>
        Content.Load<Dictionary<string, MarkerLook>>("data/markers.json")[marker];
}
