/*
 * Fills a widget's box with a symmetrical picture by drawing its one piece two or four times,
 * flipped about the box's centre.
 */
namespace Pelora.Game;

public enum ImageMirrorType
{
    None,
    Horizontal,
    Vertical,
    Quarter,
}

/// <summary>A symmetrical picture of which only the left half, the upper half or the upper left quarter was drawn.</summary>
public sealed class ImageEx : Image
{
    public ImageMirrorType mirrorType { get; set; } = ImageMirrorType.Horizontal;

    protected override void Draw(DrawContext context)
    {
        if (Sprite is null || mirrorType == ImageMirrorType.None)
        {
            base.Draw(context);
            return;
        }

        var box = Widget.Rect;
        int columns = mirrorType == ImageMirrorType.Vertical ? 1 : 2;
        int rows = mirrorType == ImageMirrorType.Horizontal ? 1 : 2;
        // Y points up, so the rectangle starts at the piece's lower edge, which with two rows is
        // half the height below the top.
        var upperLeft = new Rect(box.X, box.Max.Y - box.Height / rows, box.Width / columns, box.Height / rows);
        for (int part = 0; part < columns * rows; part++)
        {
            context.Canvas.Save();
            // For Quarter, part 3 gives 3 % 2 = 1 and 3 / 2 = 1, so both axes flip and the piece
            // lands lower right.
            context.Canvas.Scale(part % columns == 0 ? 1 : -1, part / columns == 0 ? 1 : -1, box.Center.X, box.Center.Y);
            context.DrawSliced(Sprite, upperLeft, Sprite.Border);
            context.Canvas.Restore();
        }
    }
}
