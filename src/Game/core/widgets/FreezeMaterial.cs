namespace Swarmwake.Game.Core;

/// <summary>Switches the picture beside it between its normal look and a frozen one.</summary>
public sealed class FreezeMaterial : Component
{
    /// <summary>Normal, then frozen.</summary>
    public Paint[] materials = [Paint.Plain, new(new Color(0.45f, 0.85f, 1)) { Grey = 1, Flash = 0.4f }];

    public void Activate(bool value) => Require<Renderer>().Paint = materials[value ? 1 : 0];
}
