namespace Swarmwake.ServerAbuse;

/// <summary>How an attacker pads a record: with a field of its own, or inside a field the record has.</summary>
internal enum PadKind
{
    Field,
    Time,
}

/// <summary>A padding of so many bytes, of one kind.</summary>
internal sealed record Padding(PadKind Kind, int Length);
