/*
 * Plays the window's opening animations, as routines that Start runs. Both clear canClose first
 * and set it again once the buttons may work. PlayRiseAni compares the height and balloons last
 * shown, kept in GameData, with the current ones in LocalData, and replays a climb, a fall or lost
 * balloons. It stores the current values only near its end, so a replay cut short leaves its news
 * for the next visit. MoveTo animates the slider, the number and the scroll.
 */
namespace Pelora.Game;

// The two openings: the first look at the tower, and the replay of what has happened since the last visit.
public sealed partial class BalloonView
{
    private const float BeatSeconds = 0.5f;
    private const float GuideSpeed = 3000, GuideOvershoot = 200;
    private const float PopGap = 0.4f;
    private const float MoveSeconds = 0.5f, FollowFallSeconds = 0.5f, FollowRiseSeconds = 1.5f;
    private const float DropSeconds = 0.3f, LandingSeconds = 2, BeforeRiseSeconds = 0.2f;

    private float maxY => scrollRect.Range.Y;

    /// <summary>0 at the top of the tower.</summary>
    private float ScrollY
    {
        get => scrollRect.Position.Y;
        set => scrollRect.Position = new Vec2(0, value);
    }

    private int ShownNumber
    {
        get;
        set => txtScore.Text = $"{field = value}";
    }

    /// <summary>
    /// Progress is turned round because the scroll counts from the top: the ground gives maxY, half
    /// way gives maxY / 2, and the top floor gives 0.
    /// </summary>
    private float ScrollShowing(int height) => maxY * (1 - BalloonFloors.GetProgressValue(height));

    private Tween ScrollTo(float y, float seconds) => Tween.To(() => ScrollY, value => ScrollY = value, y, seconds).For(Node);

    private IEnumerator<Wait> PlayFirstGuide()
    {
        // Marked at once, so a guide broken off by the back key is not played again.
        LocalData.BalloonShowGuide = true;
        canClose = false;
        yield return Wait.Seconds(BeatSeconds);
        ScrollTo(maxY + GuideOvershoot, maxY / GuideSpeed);
        yield return Wait.Seconds(maxY / GuideSpeed + BeatSeconds);
        // Has to come before OnClickHelp, which does nothing while canClose is false.
        canClose = true;
        OnClickHelp();
    }

    private IEnumerator<Wait> PlayRiseAni()
    {
        canClose = false;
        int from = GameData.currShowBalloonScoreIn, to = LocalData.BalloonScore;
        // A climb takes precedence over a fall. After a fall from 7 to floor 5, a score of 6
        // replays the fall and then rises to 6, but a score of 8 shows only the climb.
        bool hasClimbed = to > from, hasFallen = !hasClimbed && GlobalUtil.isBalloonDownFloor;
        if (hasClimbed)
            crab.Play(IdleNow);

        yield return Wait.Seconds(BeatSeconds);
        if (hasFallen)
            yield return Wait.For(Fall(from, DataUtil.GetBalloonLastFloor(to)));
        else if (!hasClimbed)
            LoseBalloons(from);

        yield return Wait.Seconds(BeforeRiseSeconds);
        // Fall has already moved to the floor, so a second move is needed only if the score now
        // lies above it.
        if (hasClimbed || (hasFallen && !DataUtil.BalloonIsFloor(to)))
            MoveTo(to, FollowRiseSeconds);

        yield return Wait.Seconds(MoveSeconds);
        (GameData.currShowBalloonScoreIn, GameData.currShowBalloonNumIn) = (to, LocalData.BalloonNum);
        GlobalUtil.isBalloonDownFloor = false;
        ShowHeight(to);
        canClose = true;
        CheckCompleteReward();
    }

    private IEnumerator<Wait> Fall(int from, int floor)
    {
        yield return Wait.For(PopInTurn(from, GameData.currShowBalloonNumIn, left: 0));
        yield return Wait.Seconds(BeatSeconds);
        UpdateKedu(floor);
        MoveTo(floor, FollowFallSeconds);
        yield return Wait.Seconds(DropSeconds);
        scoreBubble.Hidden();
        crab.Play(BalloonCrab.Landing);
        // Equals the length of the landing clip, which a shorter wait would cut off.
        yield return Wait.Seconds(LandingSeconds);

        // Levels lost after the fall have cost some of the new balloons.
        yield return Wait.For(PopInTurn(floor, DataUtil.BalloonTries, LocalData.BalloonNum));
        yield return Wait.Seconds(BeatSeconds);
        crab.Play(IdleNow);
    }

    /// <summary>
    /// Bursts from the highest balloon down to left + 1, so 3 balloons with 1 left play the clips
    /// for 3 and 2. Only the pop of a full set comes without a pause before it.
    /// </summary>
    private IEnumerator<Wait> PopInTurn(int height, int balloons, int left)
    {
        for (int balloon = balloons; balloon > left; balloon--)
        {
            if (balloon < DataUtil.BalloonTries)
                yield return Wait.Seconds(PopGap);

            crab.Play(BalloonCrab.GetBombAniName(height, balloon));
        }
    }

    private void LoseBalloons(int height)
    {
        int shown = GameData.currShowBalloonNumIn;
        bool lostTwo = shown - LocalData.BalloonNum > 1;
        crab.Play(BalloonCrab.GetBombAniName(height, shown));
        if (lostTwo)
            crab.Queue(BalloonCrab.GetBombAniName(height, shown - 1), delay: BeatSeconds);

        // Going from 3 to 1 plays the clips for 3 and 2 and queues the idle with 1.5 s; a single
        // loss queues it with 0.5 s.
        crab.Queue(IdleNow, delay: lostTwo ? 3 * BeatSeconds : BeatSeconds);
    }

    /// <summary>The crab goes first, with its number counting along, and then the tower follows.</summary>
    private void MoveTo(int height, float followSeconds)
    {
        scoreBubble.Shown();
        slider.FillTo(BalloonFloors.GetProgressValue(height), MoveSeconds);
        Tween.Value(ShownNumber, height, MoveSeconds, value => ShownNumber = (int)MathF.Round(value)).For(Node);
        // The delay lets the crab arrive first, and the scroll area's own movement is stopped so
        // that it does not pull against the tween.
        ScrollTo(ScrollShowing(height), followSeconds).Delay(MoveSeconds).Eased(Ease.InOutQuad).OnStart(scrollRect.StopMovement);
    }
}
