/*
 * Adds its count to the player's gold when used.
 */
namespace Swarmwake.Game.Data;

/// <summary>A sum of gold.</summary>
public sealed class GoldGift : Gift
{
    public override Template source => GiftIcon.Gold;

    public override void Use() => GameDatas.Gold += count;
}
