/*
 * Play fuses the pair into the landed bomb, lets it charge, fires one or two blasts from it over
 * the whole board, and only then retires it.
 */
namespace Pelora.Game;

/// <summary>Two colour bombs charge up and hit the whole board; in super mode, twice.</summary>
public sealed class TwoColorBombCombo : Combo
{
    private const float ChargeSeconds = 1.5f;
    private const float SecondBlastDelay = 0.7f;

    protected override IEnumerator<Wait> Play()
    {
        var bomb = (ColorBomb)Landed;
        // Both positions are read before Fuse retires tileA, which may then be handed out again.
        var (posA, posB) = (tileA.RestPosition, bomb.RestPosition);
        Board.DailyTaskLevelGetItem(DailyTaskItem.ColorBomb, 2);
        Fuse();
        Board.CreateOneOnOneLight(posB, Board.allGildNum);
        SoundManager.Play("DoubleColoredBallsEnergyStorageSound");
        bomb.Rise("doubleactive");
        Fx.Show("TwoColorAnimation", posB);
        yield return Wait.Seconds(ChargeSeconds);

        SoundManager.Play("DoubleColoredBallsAttactSound");
        BombUtil.BombAll(bomb.x, bomb.y, posB, bomb, IsCreateSandBeach, showBomb: true);
        if (GameData.IsColorSuper)
        {
            yield return Wait.Seconds(SecondBlastDelay);
            BombUtil.BombAll(bomb.x, bomb.y, posB, bomb, IsCreateSandBeach, showBomb: true);
        }

        bomb.PlayAnimation(PieceClips.Idle);
        yield return Wait.NextStep;

        // The bomb stays on the board until here because each blast takes its cell and the bomb
        // itself.
        Retire(bomb);
        Afterglow(posA, posB);
    }
}
