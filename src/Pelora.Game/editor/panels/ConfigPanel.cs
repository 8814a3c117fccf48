/*
 * Builds a sheet that edits the given list of quotas directly, so there is no step that applies or
 * cancels changes. A chip for each rationed kind adds or removes its quota through Toggle, which
 * then rebuilds the rows by ShowRows. The number fields in a row read and write their own quota
 * through closures.
 */
namespace Pelora.Game.Editor;

/// <summary>The sheet of drop quotas: how many pieces of a kind the level may make in all, and how many it keeps on the board.</summary>
internal sealed class ConfigPanel(List<ElementConfig> quotas)
{
    private const float FieldWidth = 170;
    private const float PictureSize = 60;
    private const float RowWidth = 660;

    /// <summary>
    /// Kept as a field because Toggle refills this same column after the sheet has been built.
    /// </summary>
    private readonly LineLayout rows = Ui.Column(Form.Gap);

    public Widget Build()
    {
        ShowRows();
        return Form.Sheet(
            "Drop quotas",
            () => EventSystem.SendMessage(EditorMessages.CloseQuotas),
            Form.Text("Choose what may drop. It needs a chance at an entrance too.").Size(RowWidth, 34),
            Ui.Grid(7, new Vec2(84), Form.Gap,
                Drops.Rationed.Select(kind => Form.PieceChip(kind, 84, () => Has(kind), () => Toggle(kind)))),
            Form.Row(Ui.Box().Size(PictureSize, 0), Heading("In all"), Heading("Most at once"), Heading("Least at once")),
            Ui.Scroll(Axis.Vertical, rows).Size(RowWidth, 520)).Named(nameof(ConfigPanel));
    }

    private static Label Heading(string text) => Form.Text(text).Size(FieldWidth, 34);

    private static LineLayout Row(ElementConfig quota) => Form.Inset(RowWidth, 68).Named($"Quota{quota.Kind}").With(
        Ui.Image("editor/slot").Size(PictureSize).With(PiecePicture.Fitted(quota.Kind, PictureSize - 12)),
        Form.Number(nameof(quota.Sum), () => quota.Sum, count => quota.Sum = count, FieldWidth),
        Form.Number(nameof(quota.MaxNum), () => quota.MaxNum, count => quota.MaxNum = count, FieldWidth),
        Form.Number(nameof(quota.LeastNum), () => quota.LeastNum, count => quota.LeastNum = count, FieldWidth)).AsRow(Form.Gap);

    private bool Has(Enum kind) => quotas.Exists(quota => quota.Kind.Equals(kind));

    /// <summary>
    /// The rows must be rebuilt here, since they are made from the list once and not on each
    /// refresh. The chips need no such call, as they ask Has.
    /// </summary>
    private void Toggle(Enum kind)
    {
        if (Has(kind))
            quotas.RemoveFirst(quota => quota.Kind.Equals(kind));
        else
            quotas.Add(Drops.NewQuota(kind));
        ShowRows();
    }

    /// <summary>
    /// A quota of kind CollectableType.None gets no row but stays in the list.
    /// </summary>
    private void ShowRows() => Form.Refill(rows, quotas.Where(quota => quota.Kind is not CollectableType.None).Select(Row));
}
