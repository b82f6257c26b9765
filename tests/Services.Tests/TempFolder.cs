namespace Swarmwake.Services.Tests;

/// <summary>A folder that lasts for one test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("swarmwake-services-").FullName;

    public string File(string name, string? content = null)
    {
        var file = System.IO.Path.Combine(Path, name);
        if (content != null)
            System.IO.File.WriteAllText(file, content);
        return file;
    }

    /// <summary>Puts a named pipe, a folder or a link to a device where a file of the game belongs.</summary>
    public string NotAFile(string name, string what)
    {
        var file = File(name);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        if (what == "folder")
            Directory.CreateDirectory(file);
        else if (what.StartsWith("link to "))
            System.IO.File.CreateSymbolicLink(file, what["link to ".Length..]);
        else
        {
            using var made = System.Diagnostics.Process.Start("mkfifo", [file]);
            made.WaitForExit();
        }
        return file;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
