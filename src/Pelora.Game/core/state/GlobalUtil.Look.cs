namespace Pelora.Game;

// Colours and effects that several views share.
public static partial class GlobalUtil
{
    /// <summary>The colours of the three ranks of card.</summary>
    public static readonly IReadOnlyList<Color> COLOR_CHRISTMAS = [Color.Hex(0x309600), Color.Hex(0xB901BA), Color.Hex(0xCA5015)];
    public static readonly Color COLOR_RANK_OTHER_NAME = Color.Hex(0x953938);
    public static readonly Color COLOR_RANK_OTHER_SCORE = Color.Hex(0xBD5B39);
    public static readonly Color COLOR_RANK_ME_NAME = Color.Hex(0x064E04);
    public static readonly Color COLOR_RANK_ME_SCORE = Color.Hex(0x064E04);

    /// <summary>The scale of a leaderboard prize, from first place down.</summary>
    public static readonly IReadOnlyList<Vec3> Vec_Rank_Item = [new(0.68f), new(0.65f), new(0.62f), new(0.6f)];

    /// <summary>Greys a tree and switches its buttons off, or restores both.</summary>
    public static void GreyShow(IHasNode go, bool grey)
    {
        Game.GreyShow.Set(go, grey);
        foreach (var button in go.Node.GetAllInChildren<Button>(includeInactive: true))
        {
            button.Interactable = !grey;
        }
    }
}
