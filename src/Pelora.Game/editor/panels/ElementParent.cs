/*
 * Builds every page of the palette at once and lets bindings show the one that matches the brush's
 * elementKind. Each page wraps its family cards onto shelves inside a scroll area, with a thumb
 * that serves as its scroll bar. Clicking a chip only changes the brush; the pages and the options
 * below follow on the next refresh, when MakeRoom fits the scroll area to the space left.
 */
namespace Pelora.Game.Editor;

/// <summary>The palette: a page for each layer of a cell, on which every family of pieces has a card, and the brush's options.</summary>
internal sealed class ElementParent(Manager editor)
{
    private const float EntrySize = 68;
    private const float CardHeight = 100;
    private const float CardPadding = 5;
    private const float BarWidth = 6;
    private const float ShelfWidth = Form.Width - 2 * BarWidth;
    private const float RowPitch = Form.RowHeight + Form.Gap;

    private static readonly (ElementKind, string)[] Pages =
    [
        (ElementKind.Cover, "Covers"), (ElementKind.Up, "Ground"), (ElementKind.Big, "Large"), (ElementKind.Element, "Candy"),
        (ElementKind.Block, "Blocks"), (ElementKind.Sky, "Sky"), (ElementKind.BackGround, "Pools"),
    ];

    private readonly Brush brush = editor.brush;
    private readonly PieceOptions options = new(editor);
    /// <summary>
    /// Filled by Entry while the pages are built, and read by MakeRoom to find the chip of the
    /// chosen piece.
    /// </summary>
    private readonly Dictionary<Enum, ButtonEx> entries = [];

    public Widget Build() => Ui.Screen(
        Form.Choices(96, () => brush.elementKind, brush.ChoosePage, Pages).Named("Pages").Anchored(Anchors.Top).At(0, -Form.RowHeight / 2),
        Ui.Screen(Enum.GetValues<ElementKind>().Select(Page)),
        options.Build().Anchored(Anchors.Bottom).Pivot(0.5f, 0).At(0, Form.Gap));

    private Widget Page(ElementKind page)
    {
        var shelves = Ui.Column(Form.Gap, Shelves(Catalogue.FamiliesOn(page).Select(Card)));
        var scroll = Ui.Scroll(Axis.Vertical, shelves).Anchored(Anchors.Top).Pivot(0.5f, 1).At(-BarWidth, -RowPitch).Bound(MakeRoom);
        // ShowPosition divides by Range.Y, and this condition keeps it from running at zero,
        // because a binding applies only while its widget is shown.
        var thumb = Ui.Fill(Ink.Brown.WithAlpha(0.5f)).Rounded().Anchored(Anchors.TopRight).Pivot(1, 1)
            .When(() => scroll.Range.Y > 0).Bound(bar => ShowPosition(bar, scroll));
        return Ui.Screen(scroll, thumb).Named($"View_{page}").When(() => brush.elementKind == page);
    }

    /// <summary>Lays the cards side by side, on as many shelves as it takes.</summary>
    private static IEnumerable<LineLayout> Shelves(IEnumerable<Image> cards)
    {
        List<List<Image>> shelves = [[]];
        foreach (var card in cards)
        {
            // Each card already on the shelf counts with the gap after it, so the sum includes the
            // gap before the new card.
            if (shelves[^1].Sum(other => other.Widget.Width + Form.Gap) + card.Widget.Width > ShelfWidth)
                shelves.Add([]);
            shelves[^1].Add(card);
        }

        return shelves.Select(shelf => Form.Row(shelf));
    }

    private static void ShowPosition(Image thumb, ScrollArea scroll)
    {
        var window = scroll.Widget.Height;
        // The thumb is to the window as the window is to the whole content. With a window of 400
        // and a range of 400, it is 400 × 400 / 800 = 200 long, and halfway through the range it
        // sits (400 - 200) × 0.5 = 100 down.
        var length = window * window / (window + scroll.Range.Y);
        thumb.Size(BarWidth, length).At(0, -RowPitch - (window - length) * Math.Clamp(scroll.Position.Y / scroll.Range.Y, 0, 1));
    }

    private Image Card(Family family)
    {
        var caption = Form.Text(family.Caption, 20).At(0, -35);
        // Three kinds need 3 × 68 = 204, plus 10 of padding, unless the caption is wider.
        var width = MathF.Max(family.Kinds.Length * EntrySize, caption.PreferredWidth + 4) + 2 * CardPadding;
        return Form.Inset(width, CardHeight).With(Ui.Row(0, family.Kinds.Select(Entry)).At(0, 12), caption);
    }

    private ButtonEx Entry(Enum kind) =>
        entries[kind] = Form.PieceChip(kind, EntrySize, () => brush.piece.Equals(kind), () => brush.ChoosePiece(kind));

    /// <summary>The page takes the room that the options leave, and keeps the chosen piece in view when that shrinks.</summary>
    private void MakeRoom(ScrollArea scroll)
    {
        var height = MainPanel.Height - RowPitch * (1 + options.RowCount) - Form.Gap;
        // Compared before Size overwrites the old height. Scrolling only on a shrink leaves the
        // designer's own scrolling alone on other refreshes.
        var shrinks = height < scroll.Widget.Height;
        scroll.Size(ShelfWidth, height);
        if (shrinks)
            scroll.Position = scroll.PositionShowing(entries[brush.piece].Node.Parent!.Parent!);
    }
}
