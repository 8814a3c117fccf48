/*
 * Checks where widgets end up, both by anchors and inside rows, columns and grids. Anchored
 * widgets are read back at once after their parent changes, while a row is given a Step, or a
 * column a call to Settle, before its sizes and places are read. Expected places are offsets from
 * the parent's anchor, worked out from sizes, gaps and padding.
 */
namespace Pelora.Engine.Tests;

public sealed class WidgetLayoutTests : WidgetStage
{
    [Fact]
    public void Widgets_built_apart_follow_their_anchors_once_placed_and_when_the_parent_grows()
    {
        var corner = Box(40, 40).At(-30, -30).Anchored(Anchors.TopRight);
        var sheet = Ui.Box().Stretch(10, 20, 30, 40).Pivot(0, 0);
        var strip = Box(1, 50).Anchored(Anchors.BottomEdge).Pivot(0.5f, 0);
        var panel = Show(Ui.Screen(corner, sheet, strip));

        // The surface is 768 by 1280, so 30 in from the top right is (738, 1250). The sheet loses
        // 10 + 30 in width and 20 + 40 in height, which leaves 728 by 1220.
        AssertNear(new Vec2(738, 1250), corner.LocalToSurface(Vec2.Zero));
        AssertNear(new Vec2(10, 40), sheet.LocalToSurface(sheet.Rect.Min));
        Assert.Equal((new Vec2(728, 1220), new Vec2(768, 50)), (sheet.Size, strip.Size));

        panel.Size = new Vec2(200, 100);

        // The panel stays centred, so its top right corner is now 100 right of and 50 above the
        // centre; 30 in from there is (70, 20).
        AssertNear(Spot(70, 20), corner.LocalToSurface(Vec2.Zero));
        Assert.Equal((new Vec2(160, 40), new Vec2(200, 50)), (sheet.Size, strip.Size));
    }

    [Fact]
    public void A_widget_has_a_place_in_the_world_of_the_board_and_can_keep_it_under_a_new_parent()
    {
        var icon = Show(Box(40, 40).Anchored(Anchors.Right));
        AssertNear(new Vec2(4.4208f, 0), icon.WorldPosition.XY);

        icon.SetParent(Show(Box(100, 100).At(50, 50).Scaled(2)), keepWorld: true);
        AssertNear(new Vec2(4.4208f, 0), icon.WorldPosition.XY);
    }

    [Fact]
    public void A_row_fits_its_children_and_closes_up_by_the_end_of_the_step()
    {
        var (first, second, label) = (Box(100, 40), Box(60, 80).Pivot(0, 0), Ui.Label("12", 30));
        var row = Show(Ui.Row(10, first, second, label).Padded(5));
        Game.Step();
        AssertNear(new Vec2(190 + label.PreferredWidth, 90), row.Widget.Size);

        label.Hidden();
        Game.Step();
        // Without the label the row is 100 + 10 + 60 + 10 of padding = 180 wide. The first child
        // spans -85 to 15, so its centre is -35; the second starts at 25 and is placed by its
        // bottom left corner.
        Assert.Equal((new Vec2(-35, 0), new Vec2(25, -40)), (first.Place, second.Place));

        first.At(-200, 0);
        Game.Step();
        // A child moved by hand stays where it was put: the move alone does not make the row lay
        // itself out again.
        Assert.Equal(-200, first.Place.X);
    }

    [Fact]
    public void A_grid_in_a_column_settles_on_demand()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Ui.Box()).ToArray();
        var grid = Ui.Grid(3, new Vec2(100, 50), 10, cells);
        grid.CentersLastRow = true;
        var column = Show(Ui.Column(20, Box(50, 30), grid).Size(0, 400).Packed(Anchors.Top));

        column.Settle();

        // Three cells of 100 with two gaps of 10 make 320. From the column's top at 200, the box
        // takes 30 and the gap 20, so the grid, 110 high, runs from 150 to 40 and is centred on
        // 95.
        Assert.Equal((new Vec2(320, 400), new Vec2(0, 95)), (column.Widget.Size, grid.Widget.Place));
        Assert.Equal([new(-110, 30), new(0, 30), new(110, 30), new(-55, -30), new Vec2(55, -30)], cells.Select(cell => cell.Place));
    }
}
