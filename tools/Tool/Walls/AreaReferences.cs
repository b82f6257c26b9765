using System.Collections.Concurrent;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Swarmwake.Tool.Walls;

/// <summary>How often one file of an area names one thing that another area declares.</summary>
public sealed record AreaReference(string From, string To, string File, string Symbol, int Count);

/// <summary>
/// What the areas of the game's code use of each other, and the names that bound to nothing: those hide references,
/// so the counts only hold when there are none.
/// </summary>
public sealed record AreaMap(
    IReadOnlyList<string> Areas,
    IReadOnlyList<AreaReference> References,
    IReadOnlyList<string> Unresolved
);

/// <summary>
/// Compiles the game's code as the build does and follows every name to what it binds to. A name in one area's file
/// that binds to a type or member declared in another area is one reference between them. A file's area is the first
/// folder of its path; files outside the areas take part in the compilation but are not counted either way.
/// </summary>
public static class AreaReferences
{
    /// <summary>The usings that the SDK adds to every project of ours.</summary>
    private const string ImplicitUsings = """
        global using global::System;
        global using global::System.Collections.Generic;
        global using global::System.IO;
        global using global::System.Linq;
        global using global::System.Net.Http;
        global using global::System.Threading;
        global using global::System.Threading.Tasks;
        """;

    private static readonly SymbolDisplayFormat Shown = new(
        typeQualificationStyle: SymbolDisplayTypeQualificationStyle.NameAndContainingTypes,
        genericsOptions: SymbolDisplayGenericsOptions.IncludeTypeParameters,
        memberOptions: SymbolDisplayMemberOptions.IncludeContainingType
    );

    /// <summary>The game's own sources, by their path under <c>src/Game</c>, and what the game is built against.</summary>
    public static AreaMap OfGame(IReadOnlyList<string> areas)
    {
        var folder = Path.Combine(Repository.Root, "src", "Game");
        var files = Directory
            .GetFiles(folder, "*.cs", SearchOption.AllDirectories)
            .Select(file => (Path.GetRelativePath(folder, file).Replace('\\', '/'), File.ReadAllText(file)));
        return Find(areas, files, GameReferences());
    }

    /// <summary>
    /// The framework as this tool runs on it, and the file layer, engine and services as built beside it. The game itself is left
    /// out, since its types must come from the sources.
    /// </summary>
    public static IEnumerable<MetadataReference> GameReferences()
    {
        var built = new[] { "Files", "Engine", "Services" }.Select(project =>
            Path.Combine(Repository.Root, "artifacts", "bin", project, "release", $"Swarmwake.{project}.dll")
        );
        var missing = built.FirstOrDefault(file => !File.Exists(file));
        if (missing is not null)
            throw new FileNotFoundException($"Build the game first: there is no {missing}.");
        return [.. FrameworkReferences(), .. built.Select(file => MetadataReference.CreateFromFile(file))];
    }

    /// <summary>The assemblies this process may load, but none of ours, with the packages the game uses.</summary>
    public static IEnumerable<MetadataReference> FrameworkReferences() =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!)
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Where(file => !Path.GetFileName(file).StartsWith("Swarmwake.", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(file => MetadataReference.CreateFromFile(file));

    public static AreaMap Find(
        IReadOnlyList<string> areas,
        IEnumerable<(string Path, string Source)> files,
        IEnumerable<MetadataReference> references
    )
    {
        var options = new CSharpParseOptions(LanguageVersion.Latest);
        var trees = files
            .OrderBy(file => file.Path, StringComparer.Ordinal)
            .Select(file => CSharpSyntaxTree.ParseText(file.Source, options, file.Path))
            .Append(CSharpSyntaxTree.ParseText(ImplicitUsings, options, "ImplicitUsings.cs"))
            .ToList();
        var compilation = CSharpCompilation.Create(
            "Swarmwake.Game",
            trees,
            references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary)
        );
        var declared = DeclaredNames(areas, trees);

        var counts = new ConcurrentDictionary<(string From, string To, string File, string Symbol), int>();
        var unresolved = new ConcurrentBag<string>();
        Parallel.ForEach(
            trees,
            // Beyond a few threads the compiler's shared tables only contend.
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            tree =>
            {
                if (AreaOf(areas, tree.FilePath) is not { } from)
                    return;
                var model = compilation.GetSemanticModel(tree);
                foreach (var node in tree.GetRoot().DescendantNodes())
                {
                    if (node is not (SimpleNameSyntax or ImplicitObjectCreationExpressionSyntax))
                        continue;
                    if (node is IdentifierNameSyntax { IsVar: true })
                        continue;
                    // Asking the compiler is slow, so a name that no other area declares is not asked about.
                    if (
                        node is SimpleNameSyntax name
                        && !(
                            declared.TryGetValue(name.Identifier.ValueText, out var homes)
                            && homes.Any(home => home != from)
                        )
                    )
                        continue;
                    var info = model.GetSymbolInfo(node);
                    if (info is { Symbol: null, CandidateSymbols.Length: 0 } && node.Parent is not NameColonSyntax)
                        unresolved.Add($"src/Game/{tree.FilePath}:{LineOf(node)}: nothing is called {node}");
                    if (Used(info) is not { } symbol || DeclaredIn(areas, symbol, from) is not { } to)
                        continue;
                    counts.AddOrUpdate((from, to, tree.FilePath, Name(symbol)), 1, (_, n) => n + 1);
                }
            }
        );

        var found = counts
            .Select(pair => new AreaReference(pair.Key.From, pair.Key.To, pair.Key.File, pair.Key.Symbol, pair.Value))
            .OrderBy(reference => reference.From, StringComparer.Ordinal)
            .ThenBy(reference => reference.To, StringComparer.Ordinal)
            .ThenBy(reference => reference.File, StringComparer.Ordinal)
            .ThenBy(reference => reference.Symbol, StringComparer.Ordinal)
            .ToList();
        return new AreaMap(areas, found, [.. unresolved.Order(StringComparer.Ordinal)]);
    }

    /// <summary>
    /// Each name that an area declares, with the areas that declare it. An attribute is also named without its
    /// suffix, and a record's parameters are its properties.
    /// </summary>
    private static Dictionary<string, HashSet<string>> DeclaredNames(
        IReadOnlyList<string> areas,
        List<SyntaxTree> trees
    )
    {
        var declared = new Dictionary<string, HashSet<string>>();
        foreach (var tree in trees)
        {
            if (AreaOf(areas, tree.FilePath) is not { } area)
                continue;
            foreach (var node in tree.GetRoot().DescendantNodes())
            {
                var name = node switch
                {
                    BaseTypeDeclarationSyntax type => type.Identifier,
                    DelegateDeclarationSyntax type => type.Identifier,
                    MethodDeclarationSyntax member => member.Identifier,
                    PropertyDeclarationSyntax member => member.Identifier,
                    EventDeclarationSyntax member => member.Identifier,
                    EnumMemberDeclarationSyntax member => member.Identifier,
                    VariableDeclaratorSyntax { Parent.Parent: BaseFieldDeclarationSyntax } field => field.Identifier,
                    ParameterSyntax { Parent.Parent: TypeDeclarationSyntax } property => property.Identifier,
                    UsingDirectiveSyntax { Alias: { } alias } => alias.Name.Identifier,
                    _ => default,
                };
                if (name.ValueText is not { Length: > 0 } text)
                    continue;
                Add(text);
                if (node is BaseTypeDeclarationSyntax && text.EndsWith("Attribute", StringComparison.Ordinal))
                    Add(text[..^"Attribute".Length]);
            }

            void Add(string text)
            {
                if (!declared.TryGetValue(text, out var homes))
                    declared[text] = homes = [];
                homes.Add(area);
            }
        }
        return declared;
    }

    /// <summary>What a name, or a <c>new()</c> that names no type, stands for; nothing for what only a file sees.</summary>
    private static ISymbol? Used(SymbolInfo info)
    {
        var symbol = info.Symbol ?? (info.CandidateSymbols.Length == 1 ? info.CandidateSymbols[0] : null);
        if (symbol is IMethodSymbol { ReducedFrom: { } extension })
            symbol = extension;
        // A tuple's or an anonymous type's members belong to the expression that made it.
        if (symbol?.ContainingType is { IsTupleType: true } or { IsAnonymousType: true })
            return null;
        return symbol?.OriginalDefinition switch
        {
            null or INamespaceSymbol or ILocalSymbol or IParameterSymbol or ITypeParameterSymbol => null,
            IRangeVariableSymbol or ILabelSymbol or IDiscardSymbol or IAliasSymbol => null,
            var declared => declared,
        };
    }

    /// <summary>The other area that declares the symbol, if one does. A type split over areas counts as home in each.</summary>
    private static string? DeclaredIn(IReadOnlyList<string> areas, ISymbol symbol, string from)
    {
        var homes = symbol
            .Locations.Where(location => location.IsInSource)
            .Select(location => AreaOf(areas, location.SourceTree!.FilePath))
            .OfType<string>()
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();
        return homes.Contains(from) ? null : homes.FirstOrDefault();
    }

    private static string Name(ISymbol symbol) =>
        symbol is IMethodSymbol { MethodKind: MethodKind.Constructor } made
            ? $"new {made.ContainingType.ToDisplayString(Shown)}"
            : symbol.ToDisplayString(Shown);

    private static int LineOf(SyntaxNode node) => node.GetLocation().GetLineSpan().StartLinePosition.Line + 1;

    private static string? AreaOf(IReadOnlyList<string> areas, string path) =>
        path.IndexOf('/') is > 0 and var slash && areas.Contains(path[..slash]) ? path[..slash] : null;
}
