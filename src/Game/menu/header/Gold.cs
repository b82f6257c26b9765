/*
 * Feeds the shared currency counter from GameDatas.Gold, with GoldChanged as its event.
 */
namespace Swarmwake.Game.Menu;

/// <summary>The gold counter.</summary>
public sealed class Gold() : CurrencyCounter(EventID.GoldChanged)
{
    protected override int Amount => GameDatas.Gold;
}
