/*
 * Adds its count to the player's saved gems when used.
 */
namespace Swarmwake.Game.Data;

/// <summary>A number of gems.</summary>
public sealed class GemGift : Gift
{
    public override Template source => GiftIcon.Gem;

    public override void Use() => GameDatas.Gem += count;
}
