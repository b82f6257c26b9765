namespace Swarmwake.Game.Core;

/// <summary>The tags that put a small picture into a line of text.</summary>
public static class TextIcon
{
    public const string gem = "<sprite name=gem_icon>";
    public const string ancientCoin = "<sprite name=ancient_coin_icon>";
    public const string star = "<sprite name=star>";
    public const string gold = "<sprite name=gold_icon>";
    public const string person = "<sprite name=person_icon>";
    public const string up = "<sprite name=up_icon>";
}
