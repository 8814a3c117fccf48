namespace Pelora.Game;

/// <summary>The picture of an octopus that reaches a tentacle into any of the eight cells around it. It is no piece.</summary>
public sealed class Octopus : Component
{
    private readonly Dictionary<(int X, int Y), Node> tentacles = [];
    private int x, y, width = 1;

    /// <summary>Gives it its cell, on a board this wide, and the cells that it holds.</summary>
    public void SetInfo(int idx, IEnumerable<int> locks, int width_)
    {
        (x, y, width) = (idx % width_, idx / width_, width_);
        foreach (var cell in locks)
            SetVisiable(cell % width, cell / width, true);
    }

    public void Remove(int idx) => SetVisiable(idx % width, idx / width, false);

    public void SetVisiable(int lockx, int locky, bool isShow) =>
        tentacles.GetValueOrDefault((Math.Sign(lockx - x), Math.Sign(locky - y)))?.Active = isShow;

    [Template(Piece.Root + "Other/Octopus")]
    private static Node Build(Octopus octopus)
    {
        var node = new Node(nameof(Octopus));
        foreach (var (dx, dy) in Directs.Around)
        {
            var tentacle = Piece.Part("obstacles/tentacle").Pivoted(-0.3f, 0.5f).Turned(float.RadiansToDegrees(MathF.Atan2(-dy, dx)));
            node.With(octopus.tentacles[(dx, dy)] = tentacle.Hidden().Node);
        }

        return node.With(Puppet.Of("fish/octopus").Wide(GameLogic.tileW));
    }
}
