/*
 * Runs the banned-API analyser over one-line programs to check which calls the list in
 * src/BannedSymbols.txt refuses. Each case compiles a small probe in memory, hands the analyser
 * the real list through BannedList and looks for its report. The analyser itself is loaded from
 * the package folder that the build recorded in this test assembly's metadata.
 */
using System.Collections.Immutable;
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;
using Swarmwake.Tool.Walls;

namespace Swarmwake.Tool.Tests;

/// <summary>
/// The list that keeps raw file calls out of everything in src but the file layer: each way into a file that the
/// framework offers is refused by the build, and what the layer offers, or what never touches a disk, is not.
/// </summary>
public sealed class BannedFileCallsTests
{
    [Theory]
    [InlineData("System.IO.File.ReadAllText(\"x\")", true)]
    [InlineData("System.IO.File.WriteAllBytes(\"x\", [])", true)]
    [InlineData("System.IO.File.AppendAllText(\"x\", \"\")", true)]
    [InlineData("System.IO.File.Move(\"x\", \"y\")", true)]
    [InlineData("System.IO.File.OpenHandle(\"x\")", true)]
    [InlineData("new System.IO.FileStream(\"x\", System.IO.FileMode.Open)", true)]
    [InlineData("new System.IO.FileInfo(\"x\").Delete()", true)]
    [InlineData("new System.IO.StreamWriter(\"x\")", true)]
    [InlineData("new System.IO.StreamReader(\"x\")", true)]
    [InlineData("System.IO.Directory.CreateDirectory(\"x\")", true)]
    [InlineData("System.IO.Directory.Move(\"x\", \"y\")", true)]
    [InlineData("new System.IO.DirectoryInfo(\"x\").Create()", true)]
    [InlineData("new System.IO.StreamReader(new System.IO.MemoryStream())", false)]
    [InlineData("System.IO.Directory.GetFiles(\"x\")", false)]
    [InlineData("System.IO.Path.Combine(\"x\", \"y\")", false)]
    public async Task A_raw_file_call_fails_the_build_outside_the_file_layer(string call, bool refused)
    {
        // The call sits in a lambda that is compiled but never run, so no case touches the disk.
        var source = $"static class Probe {{ static void Go() {{ _ = (System.Action)(() => {call}); }} }}";
        var compilation = CSharpCompilation.Create(
            "Probe",
            [CSharpSyntaxTree.ParseText(source)],
            AreaReferences.FrameworkReferences(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
        );
        // The probe has to compile first: a call that does not bind cannot match a banned symbol,
        // and a case that expects no report would then pass for the wrong reason.
        Assert.Empty(compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error));

        var list = new BannedList(Path.Combine(SourceRoot(), "src", "BannedSymbols.txt"));
        var found = await compilation
            .WithAnalyzers(Analysers(), new AnalyzerOptions([list]))
            .GetAnalyzerDiagnosticsAsync();

        // RS0030 is the analyser's report of a banned symbol; other diagnostics do not decide the
        // case.
        Assert.Equal(refused, found.Any(diagnostic => diagnostic.Id == "RS0030"));
    }

    private static string SourceRoot()
    {
        // Climbs from the test's output folder to the one that holds Swarmwake.slnx, so the tests
        // have to run from somewhere beneath it.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Swarmwake.slnx")))
            folder = folder.Parent!;
        return folder.FullName;
    }

    private static ImmutableArray<DiagnosticAnalyzer> Analysers()
    {
        // Single makes the test fail at once if the build recorded no package folder or more than
        // one.
        var package = typeof(BannedFileCallsTests)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "BannedApiAnalyzers")
            .Value!;
        var folder = Path.Combine(package, "analyzers", "dotnet", "cs");
        return
        [
            .. Directory
                .GetFiles(folder, "*.dll")
                .SelectMany(file => new AnalyzerFileReference(file, new Loader()).GetAnalyzers(LanguageNames.CSharp)),
        ];
    }

    private sealed class BannedList(string path) : AdditionalText
    {
        /// <summary>
        /// The analyser picks its list out of the additional files by file name, so the real path
        /// is passed on.
        /// </summary>
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancel = default) =>
            SourceText.From(File.ReadAllText(path));
    }

    private sealed class Loader : IAnalyzerAssemblyLoader
    {
        /// <summary>
        /// Nothing needs noting here, because LoadFrom also looks for dependencies beside the
        /// assembly it loads.
        /// </summary>
        public void AddDependencyLocation(string fullPath) { }

        public Assembly LoadFromPath(string fullPath) => Assembly.LoadFrom(fullPath);
    }
}
