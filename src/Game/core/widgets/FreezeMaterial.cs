namespace Swarmwake.Game.Core;

/// <summary>Switches the picture beside it between its normal look and a frozen one.</summary>
public sealed class FreezeMaterial : Component
{
    /// <summary>Normal, then frozen.</summary>
    public Paint[] materials = [Paint.Plain, new(Color.Hex("#a8e4ff")) { Grey = 0.8f, Flash = 0.2f }];

    public void Activate(bool value) => Require<Renderer>().Paint = materials[value ? 1 : 0];
}
