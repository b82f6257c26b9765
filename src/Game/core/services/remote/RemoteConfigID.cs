namespace Swarmwake.Game.Core;

/// <summary>The remote values. A member's name is its key.</summary>
public enum RemoteConfigID
{
    x2_value_gem_shop,
    enabled_hero_team,
    reduce_speed_movement_enemy,
    reduceEnemyMap1,
    value_diamond_for_level,
    enable_open_app_ads,
    time_load_open_app_ads,
    open_banner_A,
    open_banner_B,
    open_ads_talent_3,
}
