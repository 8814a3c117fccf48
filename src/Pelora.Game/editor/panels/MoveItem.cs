/*
 * Chooses the tool for moving cells and edits the one held in brush.moveGridConfig. The two upper
 * chips change that grid at once, while the three numbers are typed into timing and reach the grid
 * through Confirm. FollowSelection runs with the panel's binding and refills timing when another
 * grid is selected, so numbers typed but not confirmed are dropped then.
 */
namespace Pelora.Game.Editor;

/// <summary>The panel of the moving cells. The timing that is typed into it is stored by its Done button.</summary>
internal sealed class MoveItem(Brush brush)
{
    private MoveGridValue? opened;
    private (float Interval, float Duration, int Steps) timing;

    private MoveGridValue Grid => brush.moveGridConfig!;

    public LineLayout Build() => Form.Rows(
        12,
        Form.Row(
            Tool(Common.Add, "mechanisms/moving-cell", "Add"),
            Tool(Common.Config, "kit/gear", "Edit"),
            Tool(Common.Remove, "editor/eraser", "Remove")),
        Ui.Column(
            12,
            Form.Row(
                Form.Chip("By the clock", 190, () => Grid.timeMove, () => Grid.timeMove = !Grid.timeMove),
                Form.Chip("There and back", 210, () => !Grid.loop, () => Grid.loop = !Grid.loop)),
            Form.Row(
                Form.Text("Waits (s)"), Form.Seconds("interValTime", () => timing.Interval, seconds => timing.Interval = seconds),
                Form.Text("  Glides (s)"), Form.Seconds("moveTime", () => timing.Duration, seconds => timing.Duration = seconds),
                Form.Text("  Cells a move"), Form.Number("stepCount", () => timing.Steps, steps => timing.Steps = steps, 80, least: 1)),
            Form.Row(
                Form.Chip("Draw path", 190, () => brush.common == Common.AddStep, () => brush.common = Common.AddStep),
                Form.Button(Tone.Green, "Done", Confirm, 130).Named("Done")))
            .When(() => brush.moveGridConfig != null)).At(0, -18).Bound(_ => FollowSelection());

    /// <summary>
    /// Drawing a path counts as editing, so Edit stays golden during AddStep.
    /// </summary>
    private ButtonEx Tool(Common mode, string art, string caption) => Form.Tool(
        art, caption, 170, () => mode == (brush.common == Common.AddStep ? Common.Config : brush.common), () => brush.ChooseMode(mode));

    /// <summary>
    /// Copying on each pass would overwrite what is being typed, so a grid is read once, when it is
    /// opened. A null selection is remembered too, which makes a grid that is opened again load its
    /// stored timing.
    /// </summary>
    private void FollowSelection()
    {
        if (brush.moveGridConfig is { } grid && grid != opened)
            timing = (grid.interValTime, grid.moveTime, grid.stepCount);
        opened = brush.moveGridConfig;
    }

    /// <summary>
    /// The timing is stored first, since Grid is null once the selection is cleared.
    /// </summary>
    private void Confirm()
    {
        (Grid.interValTime, Grid.moveTime, Grid.stepCount) = timing;
        (brush.moveGridConfig, brush.common) = (null, Common.Config);
    }
}
