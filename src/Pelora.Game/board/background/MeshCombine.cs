namespace Pelora.Game;

/// <summary>Collects rectangles of the board's sheet, to draw them all as one mesh.</summary>
public sealed class MeshCombine
{
    private const float SheetSize = 256;

    private readonly List<(Rect Area, Rect Uv)> meshData = [];

    /// <param name="source">In pixels of the sheet, from its top left corner.</param>
    /// <param name="area">Where that part is shown on the board.</param>
    public void SetData(Rect source, Rect area) =>
        meshData.Add((area, new Rect(new Vec2(source.X, SheetSize - source.Max.Y) / SheetSize, source.Size / SheetSize)));

    public MeshRenderer CombineMesh()
    {
        var mesh = MeshRenderer.Of("board/sheet").Named("LevelGrid").Ordered(BoardLayer.Board);
        mesh.SetQuads(meshData);
        return mesh;
    }
}
