namespace Pelora.Game;

/// <summary>
/// Something flying from the board to the icon of its goal. The level is not judged while it flies, and it counts when it lands.
/// Only its way there differs from piece to piece: that is a <see cref="Course"/>, a routine written with the methods here.
/// </summary>
public sealed class GoalFlight
{
    /// <summary>Flights that start together set off one after the other, but no flight waits for more than this many.</summary>
    private const int LongestQueue = 5;

    private readonly GameLogic board;

    private GoalFlight(GameLogic board, TileObject flyer, Vec3 target) => (this.board, Flyer, Target) = (board, flyer, target);

    public delegate IEnumerator<Wait> Course(GoalFlight flight);

    public TileObject Flyer { get; }

    /// <summary>The goal's icon.</summary>
    public Vec3 Target { get; }

    public Vec3 Position => Flyer.Position;

    public float Distance => Vec3.Distance(Position, Target);

    /// <summary>1 when the icon is to the right, otherwise -1.</summary>
    public float Side => Target.X > Position.X ? 1 : -1;

    /// <summary>Sends an object off from where it stands, above all else. On landing it is released and its goal counts one.</summary>
    /// <param name="flyer">A likeness from a pool, or a piece that has left its cells. Without a goal it is just released.</param>
    /// <param name="goal">One of the level's goals, usually from <see cref="GameLogic.OpenGoal"/>.</param>
    /// <param name="course">Its way; a <see cref="Swoop"/> unless given.</param>
    /// <param name="landed">Runs after it has counted.</param>
    /// <param name="noIconEvent">The analytics event for a goal that has no icon. It then counts at once.</param>
    public static void Launch(TileObject flyer, Goal? goal, Course? course = null, Action? landed = null, string noIconEvent = "GoalError")
    {
        if (goal?.Kind is not { } kind)
        {
            flyer.Release();
            return;
        }

        var board = GameLogic.Instance!;
        var slot = board.level.goals.IndexOf(goal);
        if (slot < board.goalsPos.Count)
        {
            var flight = new GoalFlight(board, flyer, board.goalsPos[slot] with { Z = 0 });
            board.Run(flight.Fly(course?.Invoke(flight) ?? flight.Swoop(), kind, landed));
            return;
        }

        FireBaseManager.Instance.PutEvent($"{noIconEvent}{slot}_{board.goalsPos.Count}");
        flyer.Release();
        board.Count(kind);
        landed?.Invoke();
    }

    /// <summary>The usual course: after its turn has come, it dips below its start and swings up to the icon.</summary>
    public IEnumerator<Wait> Swoop(float delay = 0, Ease ease = Ease.Linear)
    {
        yield return TakeTurn(delay);
        yield return Wait.For(Dip(ease));
    }

    /// <summary>The same, without waiting for its turn.</summary>
    public IEnumerator<Wait> Dip(Ease ease)
    {
        const float Depth = 5, Lead = 0.3f, Seconds = 0.6f, SecondsPerUnit = 0.018f;

        var below = Position + new Vec3((Target.X - Position.X) * Lead, -Depth, 0);
        yield return Curve(Seconds + Distance * SecondsPerUnit, ease, below, Target);
    }

    /// <summary>The course of something thrown out of a block: up, a moment's hang, and away to <paramref name="end"/>.</summary>
    public IEnumerator<Wait> Toss(float secondsAway, Vec3 end)
    {
        const float SecondsUp = 0.5f;

        var side = Side;
        yield return Curve(SecondsUp, Ease.OutCubic, Position + new Vec3(0, 1.5f, 0), Position + new Vec3(0.2f * side, 0.5f, 0));
        yield return Curve(secondsAway, Ease.OutQuad, Position + new Vec3(side, -1, 0), end);
    }

    /// <summary>Waits for the delay, and a little longer for each flight that is waiting already.</summary>
    public Wait TakeTurn(float delay = 0, float gap = 0.04f)
    {
        var seconds = delay + Math.Min(board.moveGoalsCount++, LongestQueue) * gap;
        board.After(seconds, () => board.moveGoalsCount--);
        return Wait.Seconds(seconds);
    }

    /// <summary>Flies a Bezier curve from where it is. The last point is the end; with no others the line is straight.</summary>
    public Wait Curve(float seconds, Ease ease, params Vec3[] points)
    {
        Vec3[] controls = [Position, .. points];
        return Wait.For(Tween.Value(0, 1, seconds, share => Flyer.Position = Route.Bezier(share, controls)).Eased(ease));
    }

    private IEnumerator<Wait> Fly(IEnumerator<Wait> course, Enum kind, Action? landed)
    {
        using var hold = board.HoldJudgement();
        Flyer.Layer = BoardLayer.Flight;
        yield return Wait.For(course);

        Flyer.Release();
        board.Count(kind, sparkleAt: Target);
        landed?.Invoke();
    }
}
