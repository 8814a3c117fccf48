namespace Pelora.Game.Editor;

/// <summary>The names of the messages that pass between the editor's board and its panels, and its lines in the log.</summary>
public static class EditorMessages
{
    public const string OpenQuotas = "打开整体配置面板";
    public const string CloseQuotas = "关闭整体配置面板";

    /// <summary>Carries the entrance's position and its list of options.</summary>
    public const string OpenEntrance = "打开入口配置面板";
    public const string CloseEntrance = "关闭入口配置面板";

    /// <summary>Carries the ring's top left cell and its entry.</summary>
    public const string ConfigureSwimRing = "配置游泳圈";

    /// <summary>Carries the sail's place in the level's list.</summary>
    public const string ConfigureSail = "船帆配置";

    public const string MovingCellAdded = "移动地格增加";
    public const string MovingCellRemoved = "移动地格删除";
}
