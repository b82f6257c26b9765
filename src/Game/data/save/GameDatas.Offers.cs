namespace Swarmwake.Game.Data;

// The boards that pop up by themselves.
public static partial class GameDatas
{
    public static DateTime timeChangeDroneSale
    {
        get => GetTimeSave("TimeChangeDroneSale");
        set => SetTimeSave("TimeChangeDroneSale", value);
    }

    /// <summary>Which drone is on offer.</summary>
    public static int droneSale
    {
        get => SavePrefs.GetInt("DroneSale");
        set => SavePrefs.SetInt("DroneSale", value);
    }

    /// <summary>The player has followed the rate board to the store, so it stops asking.</summary>
    public static bool Ratinggame
    {
        get => SavePrefs.GetFlag("Ratinggame");
        set => SavePrefs.SetFlag("Ratinggame", value);
    }

    /// <summary>The earliest time at which the board may pop up again.</summary>
    public static DateTime GetTimePopBoard(BoardID boardID) => GetTimeSave($"TimePopBoard{boardID}");

    public static void SetTimePopBoard(BoardID boardID, DateTime value) => SetTimeSave($"TimePopBoard{boardID}", value);

    public static int GetCountPopBoard(BoardID boardID) => SavePrefs.GetInt($"CountPopBoard{boardID}");

    public static void SetCountPopBoard(BoardID boardID, int value) =>
        Store($"CountPopBoard{boardID}", value, EventID.CountPopBoardChanged);

    /// <summary>Whether the board's offer is still to be had.</summary>
    public static bool IsActivateBoard(BoardID boardID) => SavePrefs.GetFlag($"ActivateBoard{boardID}", true);

    public static void ActivateBoard(BoardID boardID, bool value) =>
        Store($"ActivateBoard{boardID}", value, EventID.ActivateBoardChanged);
}
