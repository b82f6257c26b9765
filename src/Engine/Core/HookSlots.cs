using System.Runtime.CompilerServices;

namespace Swarmwake.Engine;

/// <summary>A component's index in each of the three per-frame lists.</summary>
[InlineArray(3)]
internal struct HookSlots
{
    private int first;
}
