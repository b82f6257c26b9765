namespace Swarmwake.Game.Online;

/// <summary>A code that the operator has published: what it grants, to how many players, and who has had it.</summary>
public sealed class GiftCode
{
    public string codeId = "";
    public List<Action> actions = [];
    public int max;
    public Dictionary<string, string> received = [];

    /// <summary>A code is known by the key it lies under, whatever its record calls it.</summary>
    public static GiftCode? Parse(DataSnapshot snapshot)
    {
        var code = Records.Parse<GiftCode>(snapshot);
        code?.codeId = snapshot.Key;
        return code;
    }

    /// <summary>One grant: "gold" or "gem", and the amount as a text.</summary>
    public sealed class Action
    {
        public string key = "";
        public string value = "";
    }
}
