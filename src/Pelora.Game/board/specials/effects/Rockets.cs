namespace Pelora.Game;

/// <summary>The two halves of a striped candy, streaking away from each other.</summary>
public sealed class Rockets : Component
{
    private const int FreeFlightCells = 20;
    private const float SecondsPerCell = 0.04f;
    private const float Seconds = FreeFlightCells * SecondsPerCell + 0.3f;

    /// <summary>The wake is as long as the way flown so far, up to the length at which it is drawn.</summary>
    private static readonly Clip Ignite = Clip.Once("ignite", Seconds)
        .Part("wake").ScaleX(0, (0.14f, 1, Ease.Linear))
        .Part("flame").ScaleX(0, (0.05f, 1)).Flap(0.3f, beats: 14);

    private Node forwards = null!;
    private Node backwards = null!;

    /// <summary>Each flies off the screen, or bursts after the number of cells given for it.</summary>
    public void Fire(int? forwardCells, int? backwardCells)
    {
        Fly(forwards, 1, forwardCells);
        Fly(backwards, -1, backwardCells);
    }

    private static void Fly(Node rocket, int way, int? stopsAfter)
    {
        var cells = stopsAfter ?? FreeFlightCells;
        rocket.At(0, 0).Shown().MoveLocalXTo(way * cells * GameLogic.tileW, cells * SecondsPerCell).Linear().Then(() =>
        {
            rocket.Hidden();
            if (stopsAfter == null)
                return;

            Fx.Show("Rocketexplosion_suipian", rocket.WorldPosition);
            Fx.Show("Effect_Ball_Rocket_02", rocket.WorldPosition);
        });
    }

    [Template(Fx.Folder + "Special/BlueCandyHorizontalStriped", 0f)]
    [Template(Fx.Folder + "Special/BlueCandyVerticalStriped", -90f)]
    private static Node Build(Rockets rockets, float degrees) => new Node().Turned(degrees).With(
        new AutoKillPooled { time = Seconds },
        rockets.forwards = Rocket(),
        rockets.backwards = Rocket().Turned(180),
        Particles.Of(Bursts.Smoke(count: 5), Bursts.Flash("yellow", 240), Bursts.Ring(size: 200)).Ordered(BoardLayer.Effects));

    private static Node Rocket() => Piece.Part("effects/rocket").Pivoted(0.86f, 0.5f).Ordered(BoardLayer.Effects + 2).Animated(Ignite)
        .With(Particles.Of(Bursts.BubbleTrail() with { Rate = 50 }).Ordered(BoardLayer.Effects + 1)).Node;
}
