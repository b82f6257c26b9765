namespace Swarmwake.Baker;

/// <summary>A source file cannot be baked as it is written.</summary>
internal sealed class BakeException(string file, string problem) : Exception(problem)
{
    public string File => file;

    /// <summary>Does work on a source file, and puts any failure down to that file.</summary>
    public static T Blame<T>(string file, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception) when (exception is not BakeException)
        {
            throw new BakeException(file, exception.Message);
        }
    }
}
