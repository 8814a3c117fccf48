namespace Pelora.Game;

/// <summary>The tabs of the home screen, from left to right.</summary>
public enum MainBottomItemType
{
    Scene,
    Fish,
    Home,
    Decorate,
    Setting,
}
