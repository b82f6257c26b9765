namespace Swarmwake.Game.Data;

/// <summary>Builds the widget.</summary>
public static class RewardsListLayout
{
    /// <summary>Counts stay readable down to an icon size of about 110.</summary>
    public static RewardsList AddRewardsList(this INode parent, float width, float iconSize = 150)
    {
        var list = parent.AddBox("Rewards", width, iconSize);
        return list.Add(
            new RewardsList(list.AddBox("Row", 0, GiftIcon.Size).Row(RewardsList.Gap).FitWidth(), iconSize)
        );
    }
}
