namespace Swarmwake.Game.Data;

/// <summary>
/// The saved game, one accessor to a stored key. Nothing is cached or validated: a read goes to the store, a write is
/// stored at once and then announced on the event bus. The keys are the save format and must keep their spelling.
/// </summary>
public static partial class GameDatas
{
    /// <summary>The stage from which the drone and hero offers pop up.</summary>
    public const int stagePopBeginer = 3;
    public const int stagePopSaleEquipment = 5;
    public const int stageActivateArena = 5;

    /// <summary>The last stage was lost, so the menu should suggest an upgrade. Not saved.</summary>
    public static bool remindUpgradeHero;

    /// <summary>A piece of equipment has arrived since the player last looked. Not saved.</summary>
    public static bool notificationEquipment;

    static GameDatas() => Statics.OnReset(() => remindUpgradeHero = notificationEquipment = false);

    /// <summary>A missing or damaged date reads as the earliest one, so its timer counts as expired.</summary>
    public static DateTime GetTimeSave(string key) => JsonParse.FromJson<DateTime>(SavePrefs.GetString(key));

    public static void SetTimeSave(string key, DateTime value) =>
        SavePrefs.SetString(key, value.Ticks == 0 ? "" : JsonParse.ToJson(value));

    private static List<T> GetList<T>(string key)
    {
        var list = JsonParse.FromJson<List<T>>(SavePrefs.GetString(key)) ?? [];
        list.RemoveAll(item => item is null);
        return list;
    }

    private static void Store(string key, int value, EventID changed, object? parameter = null)
    {
        SavePrefs.SetInt(key, value);
        EventDispatcher.PostEvent(changed, parameter);
    }

    private static void Store(string key, bool value, EventID changed, object? parameter = null) =>
        Store(key, value ? 1 : 0, changed, parameter);

    private static void Store(string key, string value, EventID changed, object? parameter = null)
    {
        SavePrefs.SetString(key, value);
        EventDispatcher.PostEvent(changed, parameter);
    }

    private static void Store(string key, DateTime value, EventID changed)
    {
        SetTimeSave(key, value);
        EventDispatcher.PostEvent(changed, null);
    }
}
