/*
 * Keys the aquarium's animals and decorations by Id, for lookup through FishCFG.items.
 */
namespace Pelora.Game;

/// <summary>The animals and decorations of the aquariums.</summary>
public sealed class FishCFG : KeyedCFG<FishCFG, int, FishVo>
{
    protected override int KeyOf(FishVo row) => row.Id;
}

/// <summary>
/// Columns are read by position, so this order and these types must match the file.
/// </summary>
public sealed record FishVo(
    int Id, string Name, string Desc, string ResName, int Scale, int SceneScale, int Type, int CostId, int CostNum, int BeautifulNum,
    int SaleRewardId, int SaleRewardNum, int UnlockType, int UnlockNum, int DiamondReward, int ShowType, int CanSale, int WalkSpeed,
    int RunSpeed);
