namespace Swarmwake.Game.Combat;

/// <summary>A clinging bolt whose number of jumps is set by whoever fires it.</summary>
public class LightningStrikeClound_Hadad : ChainBolt
{
    protected override void OnUpdate() => Place();
}
