namespace Pelora.Game;

/// <summary>Everything that can be granted: currencies, boosters, lives and event tokens.</summary>
public sealed class ItemCFG : KeyedCFG<ItemCFG, int, ItemVo>
{
    protected override int KeyOf(ItemVo row) => row.Id;
}

public sealed record ItemVo(
    int Id, int Type, int SubType, string Name, string Description, string ItemIcon, int CostId, int CostNum, int GetNum,
    int UnlockType, int UnlockNum, int Value);
