using System.Globalization;

namespace Swarmwake.Game.Menu;

/// <summary>Keeps a counter pill showing a saved amount.</summary>
public abstract class CurrencyCounter(EventID changed) : Component
{
    public Label text => field ??= this.Caption();

    protected abstract int Amount { get; }

    /// <summary>The three counters in a row 670 wide, for a board that covers the header and sells something.</summary>
    public static Entity AddRow(INode parent)
    {
        var row = parent.AddBox("Currencies", 670, 64).Row(20);
        row.AddCounter("ui/icons/gold", 250).Entity.Add<Gold>();
        row.AddCounter("ui/icons/gem", 205).Entity.Add<Gem>();
        row.AddCounter("ui/icons/ancient_coin", 175).Entity.Add<AncientCoin>();
        return row;
    }

    /// <summary>The amount as a plain whole number, however large or below nought, without short forms or grouping.</summary>
    public void Setup() => text.Text = Amount.ToString(CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        Setup();
        EventDispatcher.AddEvent(changed, _ => Setup());
    }
}
