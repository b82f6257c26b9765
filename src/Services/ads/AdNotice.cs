namespace Swarmwake.Services;

/// <summary>What can happen to an ad.</summary>
public enum AdNotice
{
    Loaded,
    LoadFailed,
    DisplayFailed,
    Clicked,
    RevenuePaid,
    RewardReceived,
    Hidden,
}
