using SkiaSharp;

namespace Pelora.Engine;

/// <summary>Triangles with a repeating picture on them, or plain in the tint when there is no picture.</summary>
public sealed class MeshRenderer : Drawable
{
    private Vec2[] vertices = [];
    private Vec2[] uvs = [];
    private int[] triangles = [];
    private SKVertices? built;
    private float tileWidth;
    private (Rect Area, Rect Uv)[]? quads;

    public Sprite? Texture { get; set; }

    public override Rect Bounds
    {
        get
        {
            var (min, max) = vertices.Length == 0 ? default : (vertices[0], vertices[0]);
            foreach (var vertex in vertices)
                (min, max) = (Vec2.Min(min, vertex), Vec2.Max(max, vertex));

            return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }

    /// <summary>A new node with an empty mesh in that picture.</summary>
    public static MeshRenderer Of(string art) => new Node("Mesh").Add(new MeshRenderer { Texture = Art.Load(art) });

    /// <summary>Replaces the shape. The arrays are kept, not copied: after changing them in place, call this again.</summary>
    /// <param name="vertices">Points in the node's space.</param>
    /// <param name="uvs">For each point, its place in the picture, from (0, 0) at the bottom left; past 1 the picture repeats.</param>
    /// <param name="triangles">Three indices of points for each triangle.</param>
    public void SetMesh(Vec2[] vertices, Vec2[] uvs, int[] triangles)
    {
        (this.vertices, this.uvs, this.triangles) = (vertices, uvs, triangles);
        tileWidth = TileWidth(vertices, uvs, triangles);
        built?.Dispose();
        built = null;
        quads = null;
    }

    /// <summary>Replaces the shape with upright rectangles, each showing a rectangle of the picture.</summary>
    public void SetQuads(IReadOnlyList<(Rect Area, Rect Uv)> quads)
    {
        SetMesh(
            [.. quads.SelectMany(quad => Corners(quad.Area))],
            [.. quads.SelectMany(quad => Corners(quad.Uv))],
            [.. Enumerable.Range(0, quads.Count).Select(quad => quad * 4).SelectMany(i => (int[])[i, i + 1, i + 2, i, i + 2, i + 3])]);
        this.quads = [.. quads];
    }

    protected internal override void Draw(DrawContext context)
    {
        if (triangles.Length == 0)
            return;

        var paint = Texture is null ? context.Fill(Color.White) : context.Textured(Texture, tileWidth);
        if (quads is null || Texture is null)
            context.Canvas.DrawVertices(built ??= Build(), SKBlendMode.Modulate, paint);
        else
            DrawQuads(context.Canvas, quads, paint);
    }

    /// <summary>
    /// Rectangles of a repeated picture are drawn as such, each stretched from its place in the picture to its place in the node:
    /// drawn on the processor that costs a small part of what the same triangles do.
    /// </summary>
    private static void DrawQuads(SKCanvas canvas, (Rect Area, Rect Uv)[] quads, SKPaint paint)
    {
        foreach (var (area, uv) in quads)
        {
            if (uv.Width == 0 || uv.Height == 0)
                continue;
            canvas.Save();
            canvas.Translate(area.X, area.Y);
            canvas.Scale(area.Width / uv.Width, area.Height / uv.Height);
            canvas.Translate(-uv.X, -uv.Y);
            canvas.DrawRect(uv.ToSkia().Standardized, paint);
            canvas.Restore();
        }
    }

    private static Vec2[] Corners(Rect r) => [r.Min, new(r.Max.X, r.Y), r.Max, new(r.X, r.Max.Y)];

    /// <summary>How large one copy of the picture appears, as the first edge tells, and so how finely to rasterise it.</summary>
    private static float TileWidth(Vec2[] vertices, Vec2[] uvs, int[] triangles)
    {
        if (triangles.Length == 0 || uvs.Length != vertices.Length)
            return 1;
        var (a, b) = (triangles[0], triangles[1]);
        return uvs[a] != uvs[b] ? Vec2.Distance(vertices[a], vertices[b]) / Vec2.Distance(uvs[a], uvs[b]) : 1;
    }

    private SKVertices Build()
    {
        var isMapped = uvs.Length == vertices.Length;
        return SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Array.ConvertAll(vertices, SkiaConversions.ToSkia),
            isMapped ? Array.ConvertAll(uvs, SkiaConversions.ToSkia) : null,
            null,
            Array.ConvertAll(triangles, index => (ushort)index));
    }
}
