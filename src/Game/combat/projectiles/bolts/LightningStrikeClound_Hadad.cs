namespace Swarmwake.Game.Combat;

/// <summary>A clinging bolt whose number of jumps is set by whoever fires it.</summary>
[NotPlaced("No weapon fires this kind of bolt.")]
public class LightningStrikeClound_Hadad : ChainBolt
{
    protected override void OnUpdate() => Place();
}
