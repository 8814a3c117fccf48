namespace Pelora.Game;

/// <summary>The places on a heads-up display that things fly to.</summary>
public sealed class UIFlyPos : Component
{
    /// <summary>Where the home screen has its counters and its home tab, from the middle of the window.</summary>
    public static readonly Vec2 HeartPlace = new(-322, 584), GoldPlace = new(-74, 584), DiamondPlace = new(172, 584);

    public static readonly Vec2 FishPlace = new(-190, -580), HomePlace = new(0, -560), DecoratePlace = new(190, -580);

    public Node heart = null!;
    public Node goldCoin = null!;
    public Node diamond = null!;

    /// <summary>Where shells go: they buy fish.</summary>
    public Node fish = null!;

    public Node home = null!;

    // Only the home screen's own display has these.
    public Node? head, happyPos, scene, decorate, setting, diamondNewPos, tournamentPos;

    /// <summary>Invisible marks where the home screen's targets are, for a pop-up that lies over it.</summary>
    public static UIFlyPos OverHome()
    {
        var marks = new UIFlyPos();
        return Ui.Screen(
            marks.heart = Ui.Box().At(HeartPlace),
            marks.goldCoin = Ui.Box().At(GoldPlace),
            marks.diamond = Ui.Box().At(DiamondPlace),
            marks.fish = Ui.Box().At(FishPlace),
            marks.home = Ui.Box().At(HomePlace)).Add(marks);
    }

    public static bool IsLifeItem(int itemId) =>
        ItemCFG.items.GetValueOrDefault(itemId)?.Type is ItemType.Lives or ItemType.UnlimitedLives or ItemType.SoonerLife;

    public Node GetTargetByItem(int itemId) => itemId switch
    {
        ItemId.Shell => fish,
        ItemId.Gold => goldCoin,
        ItemId.Diamond => diamond,
        _ => IsLifeItem(itemId) ? heart : home,
    };
}
