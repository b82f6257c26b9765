namespace Swarmwake.Game.Core;

/// <summary>Switches the picture beside it between its normal look and a frozen one.</summary>
public sealed class FreezeMaterial : Component
{
    /// <summary>Normal, then frozen.</summary>
    public Paint[] materials = [Paint.Plain, new(new Color(0.45f, 0.85f, 1)) { Grey = 1, Flash = 0.4f }];

    /// <summary>The picture that is switched, found when created, or at the first switch of one never shown.</summary>
    public Renderer? ren;

    public void Activate(bool value) => (ren ??= Require<Renderer>()).Paint = materials[value ? 1 : 0];

    protected override void OnCreate() => ren = Require<Renderer>();
}
