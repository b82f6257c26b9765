using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Swarmwake.Tool.Lint;

/// <summary>
/// Finds words written into the game's code where a player reads them, since those stay in one language whatever the
/// player chose, and text keys that no table has. It follows each value into a label's text, a text widget or a
/// notice through literals, interpolations, choices, joins, colour tags and the constants of the same file; what a
/// method returns it leaves alone, so it never guesses.
/// </summary>
public static partial class PlayerTextLint
{
    /// <summary>Shown only to developers, who read English.</summary>
    private static readonly string[] DeveloperOnly =
    [
        "core/demos/",
        "run/hud/FPS.cs",
        "run/hud/GamePlay_StatusCheat.cs",
    ];

    /// <summary>Symbols that every language writes the same way: seconds, times, thousands and the like.</summary>
    private static readonly HashSet<string> Symbols = ["ID", "s", "x", "k", "m", "b"];

    /// <summary>
    /// Calls whose argument at that place is shown to the player as it stands. A name too common to stand alone is
    /// given with its receiver.
    /// </summary>
    private static readonly Dictionary<string, int> TextArguments = new()
    {
        ["AddText"] = 0,
        ["AddBadge"] = 0,
        ["WorldText"] = 0,
        ["PushNotice"] = 0,
        ["PushConfirm"] = 0,
        ["SetText"] = 0,
        ["Description.Show"] = 1,
    };

    /// <summary>
    /// Calls whose argument at that place, or of that name, is a text key. The place only counts in a call on a
    /// receiver, since a helper of the same name called bare may take its arguments in another order.
    /// </summary>
    private static readonly Dictionary<string, (int Position, string Name)> KeyArguments = new()
    {
        ["GetText"] = (0, "key"),
        ["Format"] = (0, "key"),
        ["Fill"] = (0, "key"),
        ["AddLabel"] = (0, "key"),
        ["Localize"] = (0, "key"),
        ["AddRibbon"] = (0, "titleKey"),
        ["AddScreen"] = (0, "titleKey"),
        ["AddFrame"] = (0, "titleKey"),
        ["AddButton"] = (1, "textKey"),
        ["AddVideoButton"] = (1, "textKey"),
        ["AddTab"] = (1, "textKey"),
        ["AddField"] = (1, "hintKey"),
        ["AddPriceButton"] = (-1, "titleKey"),
    };

    /// <summary>Calls that hand their receiver's text on, dressed or trimmed.</summary>
    private static readonly HashSet<string> Passing = ["ToColor", "ToSize", "Trim", "TrimEnd", "TrimStart", "ToUpper"];

    /// <summary>Calls whose every argument ends up in the text.</summary>
    private static readonly HashSet<string> Joining = ["Concat", "Join"];

    public static IEnumerable<string> Problems(Func<string, bool> isKey)
    {
        var folder = Path.Combine(Repository.Root, "src", "Game");
        foreach (var file in Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories).Order())
        {
            var name = Path.GetRelativePath(folder, file).Replace('\\', '/');
            if (DeveloperOnly.Any(name.StartsWith))
                continue;
            foreach (var finding in Find(File.ReadAllText(file), isKey))
                yield return $"src/Game/{name}:{finding.Line}: {finding.Problem}";
        }
    }

    /// <summary>What is wrong in one source file, by line.</summary>
    public static IEnumerable<(int Line, string Problem)> Find(string source, Func<string, bool> isKey)
    {
        var root = CSharpSyntaxTree.ParseText(source).GetRoot();
        var constants = root.DescendantNodes()
            .OfType<VariableDeclaratorSyntax>()
            .Where(declared => declared.Initializer is not null && IsFixed(declared))
            .GroupBy(declared => declared.Identifier.Text)
            .ToDictionary(group => group.Key, group => group.First().Initializer!.Value);
        var findings = new List<(int, string)>();

        foreach (var node in root.DescendantNodes())
        {
            if (node is AssignmentExpressionSyntax { Left: var left } assignment && IsTextProperty(left))
                Shown(assignment.Right);
            else if (node is InvocationExpressionSyntax call && NameOf(call) is { } method)
            {
                var arguments = call.ArgumentList.Arguments;
                if (
                    (
                        TextArguments.TryGetValue(method, out var at)
                        || TextArguments.TryGetValue(Qualified(call), out at)
                    ) && Argument(arguments, at, "text") is { } text
                )
                    Shown(text);
                if (
                    KeyArguments.TryGetValue(method, out var key)
                    && Argument(arguments, call.Expression is IdentifierNameSyntax ? -1 : key.Position, key.Name)
                        is { } k
                )
                {
                    Key(k);

                    // What fills a key's placeholders is read as well.
                    if (method is "Format" or "Fill" or "Localize")
                        foreach (var value in arguments.Skip(1))
                            Shown(value.Expression);
                }
            }
        }
        return findings.Distinct().OrderBy(finding => finding.Item1);

        void Shown(ExpressionSyntax expression) => Walk(expression, []);

        void Walk(ExpressionSyntax expression, HashSet<string> followed)
        {
            switch (expression)
            {
                case LiteralExpressionSyntax literal when literal.IsKind(SyntaxKind.StringLiteralExpression):
                    Words(literal, literal.Token.ValueText);
                    break;
                case InterpolatedStringExpressionSyntax interpolated:
                    foreach (var content in interpolated.Contents)
                        if (content is InterpolatedStringTextSyntax part)
                            Words(part, part.TextToken.ValueText);
                        else if (content is InterpolationSyntax hole)
                            Walk(hole.Expression, followed);
                    break;
                case ParenthesizedExpressionSyntax inner:
                    Walk(inner.Expression, followed);
                    break;
                case ConditionalExpressionSyntax choice:
                    Walk(choice.WhenTrue, followed);
                    Walk(choice.WhenFalse, followed);
                    break;
                case SwitchExpressionSyntax choice:
                    foreach (var arm in choice.Arms)
                        Walk(arm.Expression, followed);
                    break;
                case BinaryExpressionSyntax join
                    when join.IsKind(SyntaxKind.AddExpression) || join.IsKind(SyntaxKind.CoalesceExpression):
                    Walk(join.Left, followed);
                    Walk(join.Right, followed);
                    break;
                case AssignmentExpressionSyntax chained:
                    Walk(chained.Right, followed);
                    break;
                case InvocationExpressionSyntax call when NameOf(call) is { } method:
                    if (Passing.Contains(method) && call.Expression is MemberAccessExpressionSyntax passed)
                        Walk(passed.Expression, followed);
                    else if (Joining.Contains(method) || (method == "Format" && IsStringFormat(call)))
                        foreach (var argument in call.ArgumentList.Arguments)
                            Walk(argument.Expression, followed);
                    break;
                case IdentifierNameSyntax name
                    when constants.TryGetValue(name.Identifier.Text, out var value)
                        && followed.Add(name.Identifier.Text):
                    Walk(value, followed);
                    break;
            }
        }

        void Key(ExpressionSyntax expression)
        {
            if (expression is LiteralExpressionSyntax literal && literal.IsKind(SyntaxKind.StringLiteralExpression))
            {
                if (!isKey(literal.Token.ValueText))
                    findings.Add((LineOf(literal), $"there is no text \"{literal.Token.ValueText}\""));
            }
            else if (expression is ConditionalExpressionSyntax choice)
            {
                Key(choice.WhenTrue);
                Key(choice.WhenFalse);
            }
        }

        void Words(SyntaxNode node, string text)
        {
            var plain = Placeholder().Replace(Tag().Replace(text, " "), " ");
            var words = Word().Matches(plain).Select(match => match.Value).Where(word => !Symbols.Contains(word));
            if (words.Any())
                findings.Add((LineOf(node), $"\"{text.Trim()}\" reaches the player in English; give it a text key"));
        }
    }

    private static bool IsTextProperty(ExpressionSyntax left) =>
        left switch
        {
            MemberAccessExpressionSyntax access => access.Name.Identifier.Text == "Text",
            IdentifierNameSyntax name => name.Identifier.Text == "Text"
                && name.Parent?.Parent is InitializerExpressionSyntax,
            _ => false,
        };

    private static bool IsFixed(VariableDeclaratorSyntax declared) =>
        declared.Parent?.Parent is FieldDeclarationSyntax field
            ? field.Modifiers.Any(SyntaxKind.ConstKeyword) || field.Modifiers.Any(SyntaxKind.ReadOnlyKeyword)
            : declared.Parent?.Parent is LocalDeclarationStatementSyntax local && local.IsConst;

    private static bool IsStringFormat(InvocationExpressionSyntax call) =>
        call.Expression
            is MemberAccessExpressionSyntax
            {
                Expression: PredefinedTypeSyntax or IdentifierNameSyntax { Identifier.Text: "String" }
            };

    private static string? NameOf(InvocationExpressionSyntax call) =>
        call.Expression switch
        {
            MemberAccessExpressionSyntax access => access.Name.Identifier.Text,
            IdentifierNameSyntax name => name.Identifier.Text,
            GenericNameSyntax generic => generic.Identifier.Text,
            MemberBindingExpressionSyntax binding => binding.Name.Identifier.Text,
            _ => null,
        };

    /// <summary>The argument of that name, else the one at that place unless another is named there.</summary>
    private static ExpressionSyntax? Argument(SeparatedSyntaxList<ArgumentSyntax> arguments, int position, string name)
    {
        if (arguments.FirstOrDefault(argument => argument.NameColon?.Name.Identifier.Text == name) is { } named)
            return named.Expression;
        return position >= 0 && position < arguments.Count && arguments[position].NameColon is null
            ? arguments[position].Expression
            : null;
    }

    private static string Qualified(InvocationExpressionSyntax call) =>
        call.Expression is MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax receiver } access
            ? $"{receiver.Identifier.Text}.{access.Name.Identifier.Text}"
            : "";

    private static int LineOf(SyntaxNode node) => node.GetLocation().GetLineSpan().StartLinePosition.Line + 1;

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();
}
