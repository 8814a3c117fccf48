namespace Pelora.Game;

/// <summary>A vine with a bud for each hit that it can take. When one vine breaks, it takes every vine it touches along.</summary>
public sealed class Vine : SpecialBlock
{
    private const float HitDelay = 0.1f;
    private const float BloomSeconds = 0.3f;
    private const float WiltSeconds = 0.13f;

    private static readonly Clip Swaying = Clip.Loop(ObstacleClips.Idle, 4).Part("leaves").Sway(4).Part("buds").Pulse(0.025f, beats: 2);

    private static readonly Clip Struck =
        Clip.Once(ObstacleClips.Active, 0.45f).Part("leaves").Wobble(14).Part("buds").Bump().Then(ObstacleClips.Idle);

    private static readonly Clip Bursting = Clip.Once("play", BloomSeconds + WiltSeconds)
        .Scale(1, (0.7f, 1.25f), 0).Brighten(1, (0.7f, 1.5f)).Part("leaves").Turn(0, 70);

    /// <summary>The stems that run to the vines beside it.</summary>
    private readonly Dictionary<Direct, Puppet> links = Enum.GetValues<Direct>().ToDictionary(direct => direct, Link);

    public override void Ready() => UpdateLine();

    public override void TakeHit(Blow blow) => Run(DestroyVine());

    /// <summary>No vine of its group is weaker or already breaking, so this is the one for a plane to go for.</summary>
    public bool IsLowHp() => GetVineList([this]).All(vine => vine.Hp > 0 && vine.Hp >= Hp);

    public override void ShowRefusal()
    {
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowLinks(_ => false);
    }

    /// <summary>The picture runs to the right, and a direction's angle is for one that runs down.</summary>
    private static Puppet Link(Direct direct) =>
        Piece.Part("obstacles/vine-link").Pivoted(0, 0.5f).Turned(direct.Angle() - 90).Scaled(1.08f).Ordered(-1);

    [Template(Piece.Blocks + "Vine_1", SpecialBlockType.Vine_1)]
    [Template(Piece.Blocks + "Vine_2", SpecialBlockType.Vine_2)]
    [Template(Piece.Blocks + "Vine_3", SpecialBlockType.Vine_3)]
    [Template(Piece.Blocks + "Vine_4", SpecialBlockType.Vine_4)]
    [Template(Piece.Blocks + "Vine_5", SpecialBlockType.Vine_5)]
    private static Vine Build(Vine vine, SpecialBlockType kind) =>
        Piece.Of(vine, kind, ObstacleArt.Stages("vine", 5)).With([.. vine.links.Values]).Animated(Swaying, Struck, Bursting).OutOfStep();

    private void UpdateLine() => ShowLinks(direct => Board.GetTile(x + direct.Step().X, y + direct.Step().Y) is Vine);

    private void ShowLinks(Func<Direct, bool> isShown)
    {
        foreach (var (direct, link) in links)
            link.Node.Active = isShown(direct);
    }

    /// <summary>Adds every vine that is connected to this one.</summary>
    private HashSet<Vine> GetVineList(HashSet<Vine> group)
    {
        foreach (var vine in Board.NeighboursOf(x, y).OfType<Vine>().Where(group.Add))
            vine.GetVineList(group);
        return group;
    }

    private IEnumerator<Wait> DestroyVine()
    {
        using var hold = Board.HoldJudgement();
        yield return Wait.Seconds(HitDelay);

        // A hit that was still on its way when a neighbour took it along has nothing left to do.
        if (showHp <= 0)
            yield break;

        ReduceShowHp(false);
        SoundManager.Play("Balloon");
        UpdateStatus();
        PlayAnimation(showHp > 0 ? Struck.Name : Bursting.Name);
        if (showHp == 0)
            yield return Wait.For(Break());
    }

    private IEnumerator<Wait> Break()
    {
        foreach (var next in Board.NeighboursOf(x, y).OfType<Vine>().Where(next => next.Hp > 0))
        {
            (next.Hp, next.showHp) = (0, 1);
            next.Run(next.DestroyVine());
        }

        ShowLinks(_ => false);
        Board.Count(SpecialBlockType.Vine_1);
        Board.HighlightCell(Position);
        yield return Wait.Seconds(BloomSeconds);

        Fx.Show("Balloonflower_suihua", Position);
        LeaveCells();
        yield return Wait.Seconds(WiltSeconds);
        Release();
    }
}
