namespace Pelora.Game;

/// <summary>A developer's camera: saves a large screenshot in the data folder.</summary>
public static class JiePing
{
    private const int Width = 1080;

    public static void Jie() => Screenshot.Save(Path.Combine(Device.Current.DataFolder, "Screenshot", $"{Time.Frame}.png"), Width);
}
