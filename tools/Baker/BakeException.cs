namespace Swarmwake.Baker;

/// <summary>A source file cannot be baked as it is written.</summary>
internal sealed class BakeException(string file, string problem) : Exception(problem)
{
    public string File => file;
}
