namespace Pelora.Game;

/// <summary>A cell of the merge board. It holds one piece or none, and hears the taps on it and the drags that begin on it.</summary>
public sealed class MergeItem : WidgetComponent, IDrag
{
    public const float Size = 118;

    private static readonly Clip LightingUp = Clip.Once("active1", 0.25f).Scale(0.6f, 1).FadeIn().Then("idle");
    private static readonly Clip Shining = Clip.Loop("idle", 0.9f).Pulse(0.08f);
    private static readonly Clip GoingOut = Clip.Once("active2", 0.2f).Scale(1, 1.2f).FadeOut();

    private MergeView mergeView = null!;
    private Animator light = null!;

    /// <summary>The drag under way was accepted.</summary>
    private bool canMove;

    public int gridID { get; private init; }

    public MergeItemVo? mergeItemVo { get; private set; }

    public int iconID => mergeItemVo?.Id ?? MergeRules.Empty;

    public bool IsEmpty => mergeItemVo is null;

    public MergePiece Piece { get; private set; } = MergePiece.Create();

    /// <summary>Above every cell: where a piece is while it is dragged.</summary>
    private Node Table => Node.Parent!.Parent!;

    public static MergeItem Create(MergeView view, int index)
    {
        var cell = new MergeItem { mergeView = view, gridID = index };
        var face = Ui.Box(
            Kit.Icon(index % 2 == 0 ? "merge/cell" : "merge/cell-dark", Size),
            Ui.Box(Kit.Glow(Size * 1.7f), Kit.Highlight(Size, Size)).Animated(out cell.light, LightingUp, Shining, GoingOut).Hidden(),
            cell.Piece).Size(Size).Named($"MergeCell{index}");
        Ui.Button(face, () => view.OnClickCell(cell)).PressedScale = 1;
        return face.Add(cell);
    }

    public bool CanMergeWith(MergeItem other) => other != this && mergeItemVo is { IsHighest: false } && other.iconID == iconID;

    /// <summary>Holds that piece from now on, or none.</summary>
    public void ChangeIcon(int id)
    {
        mergeItemVo = MergeItemCFG.items.GetValueOrDefault(id);
        Piece.Rest();
        Piece.Show(mergeItemVo);
    }

    /// <summary>Trades pieces with another cell; both glide to their new homes.</summary>
    public void Exchange(MergeItem other)
    {
        TradeWith(other);
        Piece.GlideHome();
        other.Piece.GlideHome();
    }

    /// <summary>Takes in the dragged twin of its piece, and holds the next piece of their chain.</summary>
    public MergeItemVo Absorb(MergeItem source)
    {
        TradeWith(source);
        source.ChangeIcon(MergeRules.Empty);
        mergeItemVo = MergeItemCFG.items[iconID + 1];
        Piece.MergeInto(mergeItemVo);
        return mergeItemVo;
    }

    public void OnItemIn() => light.Shown().Play(LightingUp.Name);

    public void OnItemOut() => light.Play(GoingOut.Name);

    public void OnBeginDrag(PointerEvent pointer)
    {
        canMove = !IsEmpty && mergeView.TryPickUp();
        if (canMove)
        {
            Piece.Rest();
            Piece.Node.SetParent(Table, keepWorld: true);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (canMove)
        {
            Piece.Node.WorldPosition = pointer.WorldPosition with { Z = Node.WorldPosition.Z };
            mergeView.ShowItemLight(CellUnder(pointer) is { } cell && CanMergeWith(cell) ? cell : null);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!canMove)
        {
            return;
        }

        canMove = false;
        mergeView.PutDown();
        if (CellUnder(pointer) is { } target && target != this)
        {
            mergeView.ChangeTwoItem(this, target);
        }
        else
        {
            Piece.Node.SetParent(this, keepWorld: true);
            Piece.GlideHome();
        }
    }

    private static MergeItem? CellUnder(PointerEvent pointer) => pointer.Over?.Get<MergeItem>();

    private void TradeWith(MergeItem other)
    {
        // Only the dragged piece is away from its cell; the other may still be flying in.
        (Piece.Node.Parent == Node ? Piece : other.Piece).Rest();
        (Piece, other.Piece) = (other.Piece, Piece);
        (mergeItemVo, other.mergeItemVo) = (other.mergeItemVo, mergeItemVo);
        Piece.Node.SetParent(this, keepWorld: true);
        other.Piece.Node.SetParent(other, keepWorld: true);
    }
}
