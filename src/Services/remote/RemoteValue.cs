using System.Globalization;

namespace Swarmwake.Services;

/// <summary>A remote value: a text that reads as false or 0 when it isn't of the kind asked for.</summary>
public readonly record struct RemoteValue(string StringValue)
{
    public bool BooleanValue => bool.TryParse(StringValue, out var value) ? value : DoubleValue != 0;

    public double DoubleValue =>
        double.TryParse(StringValue, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) ? value : 0;

    public static RemoteValue From(object value) => new(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
}
