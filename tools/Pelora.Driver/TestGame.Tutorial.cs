/*
 * Plays the current tutorial step as a player would: a step whose Lock is 0 gets a tap on
 * Continue, and any other a tap or drag that starts at its target, a board cell or a widget it
 * waits for.
 */
namespace Pelora.Driver;

public sealed partial class TestGame
{
    /// <summary>Does what the tutorial step on the screen asks for: it follows the hand, or taps on.</summary>
    public TestGame FollowTutorial()
    {
        const int DraggingHand = 2;

        var step = GuideManager.currGuideVo ?? throw new GameFailure("No tutorial is showing.");
        var drag = step.ArrowType == DraggingHand ? new Vec2(step.ArrowMoveX, step.ArrowMoveY) : Vec2.Zero;
        if (step.Lock == 0)
            return Tap("GuideView/Continue");

        var point = (GuideTargetType)step.TargetType switch
        {
            GuideTargetType.Tile or GuideTargetType.Tile_Area => PointOn(FirstCellOf(step)),
            _ => WaitForPoint(() => View<GuideView>().Target is { } target ? WidgetProbe.PointOn(target) : null, step.Target),
        };
        return drag == Vec2.Zero ? Tap(point) : Drag(point, point + drag);
    }

    public static (int X, int Y) FirstCellOf(GuideVo step)
    {
        // Each cell is written Y before X, so "3_5,4_5" gives X 5 and Y 3, and the cells after the
        // first comma are ignored.
        var numbers = Array.ConvertAll(step.Target.Split(',')[0].Split('_'), int.Parse);
        return (numbers[1], numbers[0]);
    }
}
