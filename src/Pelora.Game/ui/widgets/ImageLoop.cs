namespace Pelora.Game;

/// <summary>Scrolls the tiled images at and below its node by <paramref name="speed"/> tiles a second.</summary>
public sealed class ImageLoop(Vec2 speed) : Component
{
    private List<Image> images = [];

    protected override void Start() => images = Node.GetAllInChildren<Image>();

    protected override void LateUpdate()
    {
        foreach (var image in images)
        {
            image.TileOffset += speed * Time.Delta;
        }
    }
}
