namespace Swarmwake.Services;

/// <summary>The ad a notice is about. Revenue is in US dollars.</summary>
public sealed record AdInfo(
    AdFormat Format,
    string UnitId,
    string NetworkName,
    string Placement,
    string NetworkPlacement,
    double Revenue
);
