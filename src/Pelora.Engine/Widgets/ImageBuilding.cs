namespace Pelora.Engine;

/// <summary>The words that set up an image in a template.</summary>
public static class ImageBuilding
{
    /// <summary>Slices art that declares no border of its own.</summary>
    public static T Sliced<T>(this T image, Border border) where T : Image
    {
        image.Border = border;
        return image;
    }

    public static T Sliced<T>(this T image, float border) where T : Image => image.Sliced(new Border(border));

    /// <summary>Scales the border of a sliced picture, or the tiles of a tiled one.</summary>
    public static T ArtScaled<T>(this T image, float scale) where T : Image
    {
        image.ArtScale = scale;
        return image;
    }

    public static T KeepAspect<T>(this T image) where T : Image
    {
        image.KeepsAspect = true;
        return image;
    }

    public static T Filled<T>(this T image, FillMethod method, float amount = 1) where T : Image
    {
        (image.FillMethod, image.FillAmount) = (method, amount);
        return image;
    }

    public static T Tiled<T>(this T image) where T : Image
    {
        image.IsTiled = true;
        return image;
    }

    /// <summary>Rounds the corners of a plain box; by default so far that it becomes a pill or a disc.</summary>
    public static T Rounded<T>(this T image, float radius = float.PositiveInfinity) where T : Image
    {
        image.CornerRadius = radius;
        return image;
    }
}
