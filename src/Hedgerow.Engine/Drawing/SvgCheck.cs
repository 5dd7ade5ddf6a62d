/*
 * Checks one drawing and adds each fault to the catalogue instead of stopping at the first. It
 * walks the XML for bad paths and dangling references, then builds the artwork to find sprites
 * with empty bounds.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Hedgerow.Engine;

/// <summary>Finds the faults that the SVG library would load without a word.</summary>
internal static partial class SvgCheck
{
    public static void Run(Drawing drawing, Catalogue content)
    {
        void Fault(XElement element, string message) =>
            content.Faults.Add(drawing.Source with { Line = Math.Max(1, ((IXmlLineInfo)element).LineNumber) }, message);

        // Gathered before the walk, because a reference may point to an element further down.
        var ids = drawing.Svg.Descendants().Select(DrawingReader.Id).ToHashSet();
        foreach (var element in drawing.Svg.Descendants())
        {
            if (element.Name.LocalName == "path")
            {
                using var path = SKPath.ParseSvgPathData((string?)element.Attribute("d") ?? "");
                if (path is null || path.IsEmpty)
                    Fault(element, "a path is empty or cannot be read");
            }
            foreach (var attribute in element.Attributes())
            {
                // `url(#a)` and an href of `#a` both give `a`; an attribute without a reference
                // gives an empty string and is skipped.
                var target = attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#') : Url().Match(attribute.Value).Groups[1].Value;
                if (target != "" && !ids.Contains(target))
                    Fault(element, $"nothing in the drawing is called '{target}'");
            }
        }

        try
        {
            var art = Artwork.Of(drawing, content.Fonts);
            // If no slot shows a sprite, the whole drawing is tested instead.
            foreach (var sprite in drawing.Slots.SelectMany(slot => slot.Displays).OfType<Sprite>().DefaultIfEmpty(drawing.Whole))
                if (art[sprite].Bounds.IsEmpty || !drawing.Svg.HasElements)
                    Fault(drawing.Svg, $"{sprite.Pieces.FirstOrDefault(drawing.Name)} is empty or lies outside the viewBox");
        }
        catch (Exception error)
        {
            Fault(drawing.Svg, $"the drawing cannot be read: {error.Message}");
        }
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex Url();
}
