namespace Swarmwake.Game.Combat;

/// <summary>The plain chain lightning with a flash line to go with it.</summary>
[NotPlaced("No weapon fires this kind of bolt.")]
public class LightingStrikeHadadProVisual : LightningStrike
{
    public Template? lightingStrikeLineRender;
}
