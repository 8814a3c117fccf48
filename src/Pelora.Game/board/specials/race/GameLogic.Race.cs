namespace Pelora.Game;

// The points that specials earn while a one-on-one race is on.
public sealed partial class GameLogic
{
    private const int FirstRaceScoreRow = 100;

    public static int PointsFor(RaceScore score) => OneOnOneCFG.items[FirstRaceScoreRow + (int)score].Value;

    public void CreateOneOnOneLight(Vec3 pos, RaceScore score) => CreateOneOnOneLight(pos, PointsFor(score));

    public void CreateOneOnOneLight(Vec3 pos, int nums)
    {
        var light = CreateOneOnOneLight_1(pos);
        light?.SetNum(nums);
        light?.MoveY();
    }

    /// <summary>A counter that the caller raises and sends off; none while there is no race.</summary>
    public OneOnOneLight? CreateOneOnOneLight_1(Vec3 pos) => GlobalUtil.IsOpenOneOnOne && LocalData.OneOnOneIsGaming && !oneOnOneTimeOver
        ? Fx.Show("1v1Icon", pos + Vec3.UnitY * tileH / 2).Get<OneOnOneLight>()
        : null;
}

/// <summary>What earns fixed race points, in the order of the rows of <see cref="OneOnOneCFG"/>.</summary>
public enum RaceScore
{
    Wrapped = 1,
    Striped,
    Plane,
    TwoPlanes,
    PlaneWithStriped,
    PlaneWithWrapped,
    TwoStriped,
    WrappedWithStriped,
    TwoWrapped,
}
