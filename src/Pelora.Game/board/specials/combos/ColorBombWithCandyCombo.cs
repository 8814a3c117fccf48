/*
 * Play takes the bomb out of play and waits out the attack, while Reach draws a line to each candy
 * and lists it in targets; the listed candies then blow up together in one step.
 */
namespace Pelora.Game;

/// <summary>A colour bomb clears the colour of the candy it was swapped with or, fired alone, the commonest colour.</summary>
public sealed class ColorBombWithCandyCombo : ColorBombCombo
{
    private const int RefillHoldFrames = 10;

    private readonly List<TileRef> targets = [];

    protected override IEnumerator<Wait> Play()
    {
        color = Find<ColorBomb>();
        Board.DailyTaskLevelGetItem(DailyTaskItem.ColorBomb);
        Claim(tileB == null ? Board.GetMaxColor() : Find<Candy>().MatchType);
        Consume(color);
        yield return Wait.For(StartAttack());

        color.PlayAnimation(PieceClips.Idle);
        color.CancelLight(isCandy: true);
        yield return Wait.NextStep;

        foreach (var target in TileRef.Remaining(targets))
        {
            // Read before the blast, because a cleared piece may be handed out again at once and
            // its index would then name another cell.
            var index = target.index;
            Board.ExplodeTile(target, color, color.CanAttackDestroySide, IsCreateSandBeach);
            Board.SetTileDropFrame(index, Time.Frame + RefillHoldFrames);
        }

        itemLight?.MoveY();
        Board.DestroySide(color);
        Board.DestroyElements(color.x, color.y);
        Board.HighlightCell(color.RestPosition);
        // The bomb goes last, since the calls above still read its cell and position.
        Retire(color);
    }

    protected override void Reach(Tile candy, bool noCover)
    {
        targets.Add(candy.Ref);
        color.ShowLine(candy, complete: null, noCover, isSpecail: false);
    }
}
