namespace Pelora.Engine;

/// <summary>A straight edge in the world. Only what lies on the side that <paramref name="Towards"/> points to is drawn.</summary>
public readonly record struct ClipEdge(Vec2 Point, Vec2 Towards);

/// <summary>How a drawing answers to the scene's <see cref="Mask"/>s.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,
}

/// <summary>Anything that is seen: a sprite, a puppet, particles, a widget's picture or text.</summary>
public abstract class Drawable : Component
{
    /// <summary>Higher orders are drawn later. Under a <see cref="SortingGroup"/> it only ranks the drawing among its neighbours.</summary>
    public int Order { get; set; }

    /// <summary>Multiplies every colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The tint's opacity.</summary>
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint with { A = value };
    }

    /// <summary>1 is as drawn, 1.2 lights it up, 0 is black.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>1 is as drawn, 0 is grey.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>When set, the shape is filled with this one colour.</summary>
    public Color? Silhouette { get; set; }

    /// <summary>Adds its light to what is beneath instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>How far a glint has swept across, from 0 to 1. At either end there is none.</summary>
    public float Shine { get; set; }

    public ClipEdge? Edge { get; set; }

    /// <summary>How much is shown from the bottom up, like liquid in a glass: 0 to 1.</summary>
    public float FillLevel { get; set; } = 1;

    public Masking Masking { get; set; }

    /// <summary>The box it covers, in its node's space.</summary>
    public virtual Rect Bounds => default;

    /// <summary>True for the graphics of widgets, which are drawn in tree order whatever their <see cref="Order"/>.</summary>
    protected internal virtual bool KeepsTreeOrder => false;

    /// <summary>
    /// Whether it will draw a bent picture of what is drawn beneath it, in which case that is drawn aside for it on a graphics card.
    /// </summary>
    internal virtual bool Bends => false;

    /// <summary>
    /// Whether it draws only pictures that the context may gather with those of other drawings, and draws nothing else on the canvas,
    /// so that what it gathers can be drawn together with what the drawings after it gather.
    /// </summary>
    internal virtual bool OnlyGathers => false;

    protected internal abstract void Draw(DrawContext context);
}
