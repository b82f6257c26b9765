namespace Swarmwake.Game.Online;

/// <summary>Gift codes in the database. The server holds a code to its limit when players race for it.</summary>
public static class GiftCodeAPI
{
    public const string path = "GiftCode/";

    /// <summary>What a player types becomes part of a path, so anything but one valid key is no code.</summary>
    public static void Get(string codeId, Action<Fetched<GiftCode>> complete)
    {
        if (NodePath.IsKey(codeId))
            Records.Read(path + codeId, GiftCode.Parse, complete);
        else
            complete(default);
    }

    public static void InsertId(string codeId, string id, Action<bool> complete)
    {
        if (NodePath.IsKey(codeId) && NodePath.IsKey(id))
            Records.Write($"{path}{codeId}/received/{id}/", id, complete);
        else
            complete(false);
    }

    /// <summary>Publishes a code; for the operator's tools.</summary>
    public static void Push(GiftCode giftCode, Action<bool> callback)
    {
        if (NodePath.IsKey(giftCode.codeId))
            DatabaseManager.UploadDatabase(path + giftCode.codeId, giftCode, callback, asOperator: true);
        else
            callback(false);
    }
}
