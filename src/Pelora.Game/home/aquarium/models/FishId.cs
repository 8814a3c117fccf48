/*
 * Names the row ids by which AnimalClips, DecorationClips and FishModels pick special cases, so
 * each must equal its row's id in the table, and tells decorations and rare animals by Type.
 */
namespace Pelora.Game;

/// <summary>The rows of <see cref="FishCFG"/> that the code knows by number.</summary>
public static class FishId
{
    public const int Clownfish = 10001;
    public const int Scallop = 10002;
    public const int Turtle = 10005;
    public const int Octopus = 10011;
    public const int Squid = 10017;
    public const int Puffer = 10037;
    public const int Dolphin = 20001;
    public const int Mermaid = 20010;
    public const int TreasureChest = 30074;

    extension(FishVo row)
    {
        public bool IsDecoration => row.Type == (int)FishType.Decorate;

        public bool IsRare => row.Type == (int)FishType.Rare;
    }
}
