namespace Swarmwake.Game.Run;

/// <summary>One slot in the strip of talents taken.</summary>
public sealed class TalentSummaryElementMini : Component
{
    public required Image preview;

    public static TalentSummaryElementMini AddTo(INode strip)
    {
        var slot = strip.AddWell(104, 104);
        return slot.Entity.Add(new TalentSummaryElementMini { preview = slot.AddIcon(null, 86) });
    }

    /// <summary>No icon leaves the slot empty.</summary>
    public void Setup(Sprite? icon) => (preview.Sprite, preview.Enabled) = (icon, icon is not null);
}
