/*
 * Reads an SVG file and turns its top-level groups with ids into pictures. A file with data-clips
 * is a figure: its parts are drawn around their pivots and once together at rest, and Skeleton
 * describes how they hang together. Any other file is a sheet with one picture for each group that
 * has something to draw. Both kinds pass through Render, which builds a page of the wanted groups,
 * finds the area and calls Picture.Draw.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Swarmwake.Baker.Art;

/// <summary>A sheet of sprites or a cut-out figure, by the conventions of docs/art.md.</summary>
internal sealed partial class SvgFile(string name, string text)
{
    /// <summary>Groups are drawn on a page that reaches this far from their pivot.</summary>
    private const int Reach = 2048;

    private readonly XElement root = XElement.Parse(text);

    public string Name => name;
    public bool IsFigure => root.Attribute("data-clips") is not null;

    /// <summary>
    /// Id relies on this filter. Top-level groups without an id become no picture, but Page keeps
    /// them among the definitions.
    /// </summary>
    private List<XElement> Groups =>
        [.. root.Elements().Where(e => e.Name.LocalName == "g" && e.Attribute("id") is not null)];

    /// <summary>This file and its recoloured copies.</summary>
    public IEnumerable<SvgFile> WithVariants()
    {
        yield return this;
        // In a file named ui/gem, the entry "red: #00f>#f00" yields ui/gem@red. Case does not
        // matter, but the notation does: #00f does not match #0000ff. A copy keeps its
        // data-variants attribute, so it should not be expanded again.
        foreach (var variant in Words(root, "data-variants", ';'))
        {
            var halves = variant.Split(':', 2, StringSplitOptions.TrimEntries);
            var swaps = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            var pairs = halves[1].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(swap => swap.Split('>'));
            foreach (var pair in pairs)
                swaps[pair[0]] = pair[1];
            // One pass over the text swaps each colour at most once, so a pair such as #000>#fff
            // #fff>#000 exchanges the two.
            yield return new SvgFile(
                $"{name}@{halves[0]}",
                HexColor().Replace(text, m => swaps.GetValueOrDefault(m.Value, m.Value))
            );
        }
    }

    /// <summary>
    /// OfType drops the nulls that Render gives for groups without content or ink.
    /// </summary>
    public IEnumerable<Picture> Pictures() =>
        (IsFigure ? FigurePictures() : Groups.Select(SheetPicture)).OfType<Picture>();

    /// <summary>The figure's entry in figures.json. Its first part is the implied root.</summary>
    public object Skeleton()
    {
        // The implied root has to stay first, because ParentOf returns index 0 for parts that name
        // no parent.
        List<XElement> parts = [new XElement("g", new XAttribute("id", "root")), .. Groups];
        var scale = Setting(root, "data-scale");
        return new
        {
            scale,
            clips = Words(root, "data-clips"),
            parts = parts
                .Select(part =>
                {
                    var parent = ParentOf(part, parts);
                    // Offsets run from the parent's pivot, and y turns to point up. With scale 2,
                    // a pivot at (10, -30) under a parent at (0, -20) gives x 20 and y 20.
                    var offset = Pivot(part) - (parent < 0 ? default : Pivot(parts[parent]));
                    var (hidden, skins) = (IsHidden(part), Words(part, "data-skin"));
                    return new
                    {
                        name = Id(part),
                        parent,
                        x = offset.X * scale,
                        y = -offset.Y * scale,
                        hidden,
                        skins,
                    };
                })
                .ToList(),
        };
    }

    private static int ParentOf(XElement part, List<XElement> parts)
    {
        if (part.Attribute("data-parent")?.Value is not { } parent)
            return Id(part) is "root" or "shadow" ? -1 : 0;
        // A parent may stand later in the file than its part. An unknown name has to throw, since
        // -1 already means having no parent.
        var index = parts.FindIndex(other => other != part && Id(other) == parent);
        return index >= 0
            ? index
            : throw new FormatException($"\"{Id(part)}\" hangs on the unknown part \"{parent}\".");
    }

    private IEnumerable<Picture?> FigurePictures()
    {
        // Hidden parts and parts with a skin get their own picture too; only the figure at rest
        // leaves them out.
        foreach (var part in Groups)
            yield return Render($"{name}#{Id(part)}", [part], part, Pivot(part));
        var atRest = Groups.Where(part => !IsHidden(part) && part.Attribute("data-skin") is null);
        yield return Render(name, [.. atRest], root, default);
    }

    private Picture? SheetPicture(XElement group)
    {
        // Works on a copy, because the tree is shared by later pictures. The leading translate
        // only places the group on the sheet, so it goes and the group's own origin becomes the
        // pivot: "translate(100 50) scale(2)" leaves "scale(2)".
        var atOrigin = new XElement(group);
        var rest = LeadingTranslate().Replace(group.Attribute("transform")?.Value ?? "", "").Trim();
        atOrigin.SetAttributeValue("transform", rest.Length > 0 ? rest : null);
        return Render($"{name}/{Id(group)}", [atOrigin], group, default);
    }

    private Picture? Render(string pictureName, XElement[] shown, XElement settings, SKPoint pivot)
    {
        if (!shown.Any(group => group.HasElements))
            return null;
        using var svg = new SKSvg();
        var drawing =
            svg.FromSvg(Page(shown).ToString(SaveOptions.DisableFormatting))
            ?? throw new FormatException($"{pictureName} cannot be drawn.");
        void Draw(SKCanvas canvas)
        {
            // The page starts at -Reach, so its origin is drawn at (2048, 2048). This shift brings
            // the pivot to zero.
            canvas.Translate(-Reach - pivot.X, -Reach - pivot.Y);
            drawing.Playback(canvas);
        }

        var scale = Setting(settings, "data-scale");
        // A data-box fixes a sheet picture's area and keeps its empty margins. Without one, and in
        // a figure, the area is measured and then trimmed to the ink.
        SKRect? box =
            !IsFigure && Numbers(settings, "data-box") is [var x, var y, var w, var h]
                ? SKRect.Create(x, y, w, h)
                : null;
        // Scale 2 with density 1.5 draws 3 pixels to the unit, while the frame still counts 2
        // reference pixels.
        var resolution = scale * Setting(settings, "data-density");
        var picture = Picture.Draw(pictureName, box ?? RoughBounds(Draw), resolution, scale, trim: box is null, Draw);
        // Borders are written in drawing units and need the same scale as the frame.
        return picture is not null && Numbers(settings, "data-slice") is { Length: 4 } borders
            ? picture with
            {
                Borders = [.. borders.Select(border => border * scale)],
            }
            : picture;
    }

    /// <summary>The file with only some groups shown. The others stay as definitions if anything may refer to them.</summary>
    private XElement Page(XElement[] shown)
    {
        var groups = Groups;
        var definitions = root.Elements().Except(groups).ToList();
        // Groups are compared by id because SheetPicture passes a copy, which is not the same
        // element as the one in the tree.
        if (
            definitions
                .Concat(shown)
                .Descendants()
                .Any(element =>
                    element.Name.LocalName == "use" || element.Attributes().Any(a => a.Value.StartsWith("url("))
                )
        )
            definitions.AddRange(groups.Where(group => shown.All(other => Id(other) != Id(group))));

        // XElement copies a node that already has a parent, so building the page leaves the file's
        // own tree whole.
        var page = new XElement(
            root.Name,
            root.Attributes(),
            new XElement(root.Name.Namespace + "defs", definitions),
            shown
        );
        // Replaces the file's own size and view, so that one unit is one pixel and Draw's shift by
        // Reach holds.
        page.SetAttributeValue("width", Reach * 2);
        page.SetAttributeValue("height", Reach * 2);
        page.SetAttributeValue("viewBox", $"{-Reach} {-Reach} {Reach * 2} {Reach * 2}");
        return page;
    }

    /// <summary>
    /// With the R-tree, Skia reports bounds around what was drawn instead of the whole recording
    /// area. They may be wider than the ink, which is why such pictures are trimmed.
    /// </summary>
    private static SKRect RoughBounds(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true));
        using var recording = recorder.EndRecording();
        return recording.CullRect;
    }

    /// <summary>
    /// Gives 1 unless the attribute holds exactly one number.
    /// </summary>
    private float Setting(XElement group, string attribute) => Numbers(group, attribute) is [var value] ? value : 1;

    /// <summary>
    /// A group's own attribute replaces the root's entirely, even when it is empty. A part without
    /// data-pivot therefore takes the file's, and the origin if there is none.
    /// </summary>
    private float[] Numbers(XElement group, string attribute) =>
        [.. Words(group.Attribute(attribute) is null ? root : group, attribute).Select(float.Parse)];

    private SKPoint Pivot(XElement part) => Numbers(part, "data-pivot") is [var x, var y] ? new SKPoint(x, y) : default;

    private static string Id(XElement group) => group.Attribute("id")!.Value;

    private static bool IsHidden(XElement part) => part.Attribute("data-hidden")?.Value == "true";

    private static string[] Words(XElement element, string attribute, char separator = ' ') =>
        element
            .Attribute(attribute)
            ?.Value.Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        ?? [];

    [GeneratedRegex(@"^\s*translate\([^)]*\)")]
    private static partial Regex LeadingTranslate();

    /// <summary>
    /// This also matches a reference such as #fade, which stays as it is unless a swap lists it.
    /// </summary>
    [GeneratedRegex(@"#[0-9a-fA-F]{3,8}\b")]
    private static partial Regex HexColor();
}
