namespace Pelora.Game;

/// <summary>The pieces of the merge board.</summary>
public sealed class MergeItemCFG : KeyedCFG<MergeItemCFG, int, MergeItemVo>
{
    protected override int KeyOf(MergeItemVo row) => row.Id;
}

public sealed record MergeItemVo(int Id, string Name, int Type, int Highest, string Icon, string Reward);
