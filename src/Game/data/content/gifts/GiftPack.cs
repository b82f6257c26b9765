using System.Text.Json;
using System.Text.Json.Serialization;

namespace Swarmwake.Game.Data;

/// <summary>
/// A gift and how much of it a reward holds. Content files write one as a short text: "500 gold", "20 gem",
/// "hero hero3", "drone craze", or a count, kind and rank of equipment such as "2 armor B".
/// </summary>
[JsonConverter(typeof(ShortText))]
public sealed class GiftPack(Gift gift, int count)
{
    public Gift gift = gift;
    public int count = count;

    /// <exception cref="FormatException">The text is none of the forms above.</exception>
    public static GiftPack Parse(string text) =>
        text.Split(' ') switch
        {
            [var amount, "gold"] => new(new GoldGift(), ParseCount(amount)),
            [var amount, "gem"] => new(new GemGift(), ParseCount(amount)),
            ["hero", var name] => new(new HeroGift { heroID = ParseName<HeroID>(name) }, 1),
            ["drone", var name] => new(new DroneGift { droneID = ParseName<DroneID>(name) }, 1),
            [var amount, var kind, var letter] when EquipmentRankConverter.GetRank(letter) is > 0 and var rank => new(
                new EquipmentGift { equipmentID = ParseName<EquipmentID>(kind), rank = rank },
                ParseCount(amount)
            ),
            _ => throw new FormatException($"\"{text}\" is not a gift."),
        };

    /// <summary>Fresh gifts for a list of packs, in its order.</summary>
    public static List<Gift> GetGifts(IEnumerable<GiftPack> packs) => [.. packs.Select(pack => pack.GetGift())];

    /// <summary>A copy of the gift that carries this pack's count.</summary>
    public Gift GetGift()
    {
        var copy = gift.Clone();
        copy.count = count;
        return copy;
    }

    private static int ParseCount(string text) =>
        int.TryParse(text, out var count) && count > 0
            ? count
            : throw new FormatException($"\"{text}\" is not a count.");

    private static T ParseName<T>(string name)
        where T : struct, Enum =>
        name != "none" && Enum.GetNames<T>().Contains(name)
            ? Enum.Parse<T>(name)
            : throw new FormatException($"\"{name}\" is not a {typeof(T).Name}.");

    private sealed class ShortText : JsonConverter<GiftPack>
    {
        public override GiftPack Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            try
            {
                return Parse(reader.GetString() ?? "");
            }
            catch (FormatException error)
            {
                // Only this kind of exception is given the path of the field.
                throw new JsonException(error.Message, error);
            }
        }

        public override void Write(Utf8JsonWriter writer, GiftPack pack, JsonSerializerOptions options) =>
            throw new NotSupportedException("Gift packs are content, which is only read.");
    }
}
