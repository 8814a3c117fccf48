using System.Xml.Linq;

namespace Pelora.Engine;

/// <summary>
/// A drawing split into its moving parts. A part is an element with an <c>id</c>; inside another part it needs a <c>data-pivot</c>
/// too, and then moves with the outer one. Whatever lies between parts is merged into one layer.
/// </summary>
internal sealed class Rig
{
    private const string PivotAttribute = "data-pivot";

    [ProcessWide]
    private static readonly HashSet<string> Definitions =
        ["defs", "linearGradient", "radialGradient", "clipPath", "mask", "pattern", "symbol", "style", "title", "desc"];

    private readonly Sprite sprite;
    private readonly XElement root;

    public Rig(Sprite sprite)
    {
        this.sprite = sprite;
        root = XElement.Parse(sprite.Svg);
        Split(root, null);
    }

    /// <summary>The parts, outer ones first.</summary>
    public List<Part> Parts { get; } = [];

    /// <summary>What is drawn, back to front.</summary>
    public List<Layer> Layers { get; } = [];

    public Part? Find(string name)
    {
        foreach (var part in Parts)
        {
            if (part.Name == name)
                return part;
        }

        return null;
    }

    private static bool IsDrawn(XElement element) => !Definitions.Contains(element.Name.LocalName);

    private static bool IsPart(XElement element, Part? within) =>
        element.Attribute("id") is not null && (within is null || element.Attribute(PivotAttribute) is not null);

    private static bool HoldsParts(XElement element, Part? within) =>
        element.Name.LocalName == "g" && element.Elements().Where(IsDrawn).Any(child => IsPart(child, within) || HoldsParts(child, within));

    private void Split(XElement group, Part? within)
    {
        foreach (var element in group.Elements().Where(IsDrawn))
        {
            var part = IsPart(element, within) ? AddPart(element, within) : within;
            if (HoldsParts(element, part))
            {
                Split(element, part);
                continue;
            }

            if (Layers.Count == 0 || Layers[^1].Part != part)
                Layers.Add(new Layer(this, part));

            Layers[^1].Elements.Add(element);
        }
    }

    private Part AddPart(XElement element, Part? within)
    {
        var pivot = Sprite.Numbers((string?)element.Attribute(PivotAttribute) ?? "") is [var x, var y]
            ? new Vec2(x, y) - sprite.Corner
            : (Vec2?)null;
        Parts.Add(new Part(this, (string)element.Attribute("id")!, within, pivot));
        return Parts[^1];
    }

    /// <summary>The drawing with only these elements left to see. Others that may be referred to become definitions.</summary>
    private XElement Only(XElement element, List<XElement> kept)
    {
        if (!IsDrawn(element) || kept.Contains(element))
            return new XElement(element);

        return kept.Any(shown => shown.Ancestors().Contains(element))
            ? new XElement(element.Name, element.Attributes(), element.Elements().Select(child => Only(child, kept)))
            : new XElement(root.Name.Namespace + "defs", element.DescendantsAndSelf().Any(IsReferredTo) ? element : null);
    }

    private bool IsReferredTo(XElement element) => element.Attribute("id") is { } id && sprite.Svg.Contains('#' + id.Value);

    /// <summary>A named piece of the drawing that clips can move.</summary>
    public sealed class Part(Rig rig, string name, Part? parent, Vec2? pivot)
    {
        public string Name => name;

        public Part? Parent => parent;

        /// <summary>The point it turns about, in pixels from the drawing's top left corner. Its centre, unless the drawing says.</summary>
        public Vec2 Pivot => pivot ??= Centre();

        private Vec2 Centre()
        {
            var layer = rig.Layers.Find(candidate => candidate.Part == this);
            return layer?.Rasters.MeasureCentre() ?? rig.sprite.Size / 2;
        }
    }

    /// <summary>Neighbouring elements that move as one.</summary>
    public sealed class Layer(Rig rig, Part? part)
    {
        private Rasters? rasters;

        public Part? Part => part;

        public List<XElement> Elements { get; } = [];

        public Rasters Rasters => rasters ??= new Rasters(rig.Only(rig.root, Elements).ToString(), rig.sprite.Size, trim: true);
    }
}
