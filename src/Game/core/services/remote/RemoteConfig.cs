/*
 * Looks a setting up by its enum member's name among the fetched values and falls back to the
 * table of defaults. ConfigLoader also hands that table to the remote service before fetching.
 */
namespace Swarmwake.Game.Core;

/// <summary>Reads the remote values, each of which has a built-in default.</summary>
public static class RemoteConfig
{
    public static IReadOnlyDictionary<string, object> Defaults { get; } =
        new Dictionary<string, object>
        {
            [nameof(RemoteConfigID.x2_value_gem_shop)] = true,
            [nameof(RemoteConfigID.enabled_hero_team)] = false,
            [nameof(RemoteConfigID.reduce_speed_movement_enemy)] = false,
            [nameof(RemoteConfigID.reduceEnemyMap1)] = false,
            [nameof(RemoteConfigID.value_diamond_for_level)] = 2,
            [nameof(RemoteConfigID.enable_open_app_ads)] = false,
            [nameof(RemoteConfigID.time_load_open_app_ads)] = 10f,
            [nameof(RemoteConfigID.open_banner_A)] = false,
            [nameof(RemoteConfigID.open_banner_B)] = false,
            [nameof(RemoteConfigID.open_ads_talent_3)] = false,
        };

    public static bool GetBool(RemoteConfigID id) => Get($"{id}").BooleanValue;

    public static float GetNumber(RemoteConfigID id) => (float)Get($"{id}").DoubleValue;

    /// <summary>
    /// Defaults[key] is evaluated even when a remote value exists, so a RemoteConfigID member
    /// without an entry in the table throws on each read.
    /// </summary>
    private static RemoteValue Get(string key) =>
        Outside.Services.RemoteValues.AllValues.GetValueOrDefault(key, RemoteValue.From(Defaults[key]));
}
