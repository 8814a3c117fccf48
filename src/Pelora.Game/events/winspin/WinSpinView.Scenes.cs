/*
 * Holds the scenes of the road as coroutines. DueScene picks at most one, and Undisturbed runs it
 * with Close blocked until it ends. PointMove plays a win and, on the last step, hands over to
 * ShowWheel; GameFaid plays a loss and resets the level; Introduce leads to the help page.
 */
namespace Pelora.Game;

// What the marker does on the road.
public sealed partial class WinSpinView
{
    private const float HopSeconds = 0.33f;
    private const float HopHeight = 100;
    private const float SparkSeconds = 0.6f;
    private const float PageFadeSeconds = 0.6f;

    private IEnumerator<Wait> Introduce()
    {
        LocalData.WinSpinFirstShow = true;
        targetPoint.Scaled(0).ScaleTo(1, 0.5f).Delay(0.35f).Eased(Ease.OutBack).OnStart(() => Flare(StepPlaces[0]));
        yield return Wait.Seconds(1);
        OnClickHelp();
    }

    private IEnumerator<Wait> PointMove(int from, int to)
    {
        yield return Wait.For(targetPoint.ScaleTo(0.9f, 0.17f).Delay(0.2f));
        // The step counts as shown from here, so an interrupted hop is not repeated. A complete
        // road is the exception, as OnEnabled sets it back by one.
        GameData.currWinSpinLevel = to;
        items[from].Pass(isCurrent: false);
        items[to].SetRoadPoint();
        targetPoint.ScaleTo(1.1f, 0.16f).Then(() => txtTargetPoint.Text = $"{to}");
        yield return Wait.For(Hop(StepPlaces[from], StepPlaces[to]));

        items[to].Pass(isCurrent: true);
        ShowScore(to);
        Flare(StepPlaces[to]);
        targetPoint.Pulse(0.9f, 0.1f);
        SoundManager.Play("GoalFlyEndSound");
        yield return Wait.For(spark.At(StepPlaces[to]).Shown().SlideTo(LampPlace(to - 1), SparkSeconds).Eased(Ease.InOutQuad));

        spark.Hidden();
        LightLamps(to);
        Flare(LampPlace(to - 1));
        SoundManager.Play("StarAddSound");
        if (to == WinSpinRules.Steps)
            ShowWheel();
    }

    private Tween Hop(Vec2 start, Vec2 end)
    {
        // The control point lies midway across and HopHeight above the target: from step 0 to step
        // 1 it is (-100, -270).
        var peak = new Vec3((start.X + end.X) / 2, end.Y + HopHeight, 0);
        return Tween.Value(0, 1, HopSeconds, t => targetPoint.At(Bezier.CalculateCubicBezierPoint(t, start.WithZ(), peak, end.WithZ()).XY))
            .Eased(Ease.OutCubic).For(this);
    }

    private void ShowWheel()
    {
        page.FadeTo(0, PageFadeSeconds).Then(() => page.Hidden());
        zhuanPan = Templates.Create<WinSpinZhuanPan>(WinSpinZhuanPan.TemplatePath, this)!;
        // Nobody waits for the show, so PointMove ends and canClose turns true while the wheel is
        // still turning. The player may then leave early, and onDone can close the view.
        zhuanPan.Play(WinSpinRules.CompleteRoad(), BeaconY, onDone: Close);
    }

    private IEnumerator<Wait> GameFaid()
    {
        yield return Wait.Seconds(0.25f);
        SoundManager.Play("PayFailSound");
        Tween.Sequence()
            .Append(targetPoint.RotateTo(-20, 0.12f))
            .Append(targetPoint.RotateTo(20, 0.25f).Loops(2, LoopMode.Yoyo))
            .Append(targetPoint.RotateTo(0, 0.12f))
            .For(this);
        yield return Wait.For(targetPoint.ScaleTo(1.3f, 0.5f));

        page.With(Kit.Emitter([Bursts.Smoke(), .. Bursts.Pop("red")]).At(StepPlaces[ShownStep] + new Vec2(0, 60)));
        yield return Wait.For(targetPoint.ScaleTo(0, 0.1f));

        items[ShownStep].Faid();
        yield return Wait.Seconds(0.5f);

        foreach (var stone in items)
            stone.Faid();
        ShowScore(0);
        LightLamps(0);
        // The reset comes last because the smoke and the first broken stone are placed by
        // ShownStep. Until it is reached, the saved level still marks a loss, and the scene would
        // play again.
        LocalData.WinSpinLevel = GameData.currWinSpinLevel = 0;
        yield return Wait.Seconds(0.1f);
    }

    private void Flare(Vec2 place) =>
        page.With(Kit.Emitter(Bursts.Flash("yellow"), Bursts.Ring("yellow"), Bursts.Sparkles()).At(place).With(new DelayDestory()));
}
