namespace Pelora.Game;

/// <summary>The rules of each kind of board piece. A flag means yes only when it is 1.</summary>
public sealed class TileCFG : KeyedCFG<TileCFG, int, TileVo>
{
    protected override int KeyOf(TileVo row) => row.Id;
}

public sealed record TileVo(
    int Id, int Type, int MatchType, int Layer, int ShowLayer, int ShowInEditor, int IsLockGrid, int Hp, int Weight, int TargetWeight,
    int CanDrop, int CanMatch, int CanDestroy, int CanDisappear, int CanDestroySide, int CanBeDestroySide, int CanAttackDestroySide,
    int CanCreateSand, int AttackMove, int CanSwap, int CanBeAttack, int DestroySideRemoveDuplicate, int EffectAttackRemoveDuplicate);
