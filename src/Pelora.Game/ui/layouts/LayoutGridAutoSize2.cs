namespace Pelora.Game;

/// <summary>Puts its node's active sprites in one centred row, each overlapping the one before a little.</summary>
public sealed class LayoutGridAutoSize2 : Component
{
    private const float Overlap = 0.2f;

    public void ResetPosition()
    {
        var sprites = Node.Children.Where(child => child.Active).SelectMany(child => child.Components).OfType<SpriteRenderer>().ToList();
        float left = -(sprites.Sum(sprite => sprite.Size.X) - Overlap * (sprites.Count - 1)) / 2;
        foreach (var sprite in sprites)
        {
            sprite.At(left + sprite.Size.X / 2, 0);
            left += sprite.Size.X - Overlap;
        }
    }

    protected override void OnEnabled() => ResetPosition();
}
