namespace Pelora.Game;

/// <summary>One block of a wall. When any block breaks, the break runs through the whole wall.</summary>
public sealed class Bricks : SpecialBlock
{
    private const float SpreadSeconds = 0.1f;
    private const float CrumbleSeconds = 0.2f;

    private static readonly Clip Struck = Clip.Once(ObstacleClips.Active, 0.3f).Flash(0.5f).Then(ObstacleClips.Idle);
    private static readonly Clip Crumble = Clip.Once("crumble", CrumbleSeconds).Scale(1, 0.7f).FadeOut();

    private readonly Surface surface = Surface.Of("obstacles/bricks");

    /// <summary>The cracks that show with one hit point left, and with two.</summary>
    private readonly Puppet[] status = [Piece.Part("obstacles/cracks-1"), Piece.Part("obstacles/cracks-2")];

    /// <summary>The cells of its wall.</summary>
    private List<int> groups = [];

    public void SetGroups(List<int> groups_)
    {
        groups = groups_;
        surface.Join(Board.level, x, y, groups.Contains);
    }

    /// <summary>Nothing in its wall's cells is weaker, so this is the block for a plane to go for.</summary>
    public bool IsLowHp() => !groups.Exists(cell => Board.tiles[cell]?.Hp < Hp);

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        if (showHp <= 0)
            return;

        PlayAnimation(Struck.Name);
        SoundManager.Play("StatueSound");
        Fx.Show(showHp > 1 ? "stone_grass" : "stone_suipian", Position);
    }

    public override void UpdateStatus()
    {
        foreach (var (stage, cracks) in status.Index())
            cracks.Node.Active = Math.Max(showHp, 1) == stage + 1;
    }

    public override void Explode() => Run(Collapse());

    public override void ShowRefusal()
    {
    }

    [Template(Piece.Blocks + "Bricks")]
    private static Bricks Build(Bricks block) => Piece.Of(block, SpecialBlockType.Bricks)
        .With([block.surface, .. block.status]).Animated(ObstacleClips.Still, Struck, Crumble);

    private IEnumerator<Wait> Collapse()
    {
        using var hold = Board.HoldJudgement();
        yield return Wait.Seconds(SpreadSeconds);

        SoundManager.Play("BrickWall_Destroy");
        foreach (var next in Board.NeighboursOf(x, y).OfType<Bricks>().Where(next => next.Hp > 0 && groups.Contains(next.index)))
        {
            next.Hp = next.showHp = 0;
            next.Explode();
        }

        Board.Count(SpecialBlockType.Bricks);
        Fx.Show("stone_suipian1", Position);
        Board.HighlightCell(Position);
        PlayAnimation(Crumble.Name);
        yield return Wait.Seconds(CrumbleSeconds);
        LeaveBoard();
    }
}
