namespace Pelora.Game;

/// <summary>The tutorials of the home screen, by their ids in the tutorial table.</summary>
public static class HomeGuide
{
    public const int FirstFish = 1001;
    public const int FirstDecoration = 1007;
    public const int FirstRareFish = 1019;
    public const int FullAquarium = 1035;
    public const int NewAquarium = 1036;
}
