namespace Swarmwake.Engine;

/// <summary>The hooks of <see cref="Component"/>, each named as its method without the "On".</summary>
[Flags]
internal enum Hook
{
    Create = 1,
    Enable = 2,
    Start = 4,
    Update = 8,
    Animate = 16,
    LateUpdate = 32,
    Disable = 64,
    Destroy = 128,
}
