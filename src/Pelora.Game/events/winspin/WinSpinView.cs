namespace Pelora.Game;

/// <summary>The road of seven wins. It plays what has happened since it was last seen: a step, the loss, or the way to the wheel.</summary>
public sealed partial class WinSpinView : BaseView
{
    private const string TimeUpText = "2107007";
    private const float PreviewMaskAlpha = 0.8f;

    private WinSpinZhuanPan? zhuanPan;

    /// <summary>False while the road is being played.</summary>
    public bool canClose { get; private set; } = true;

    /// <summary>The step that the marker stands on.</summary>
    private static int ShownStep => Math.Max(GameData.currWinSpinLevel, 0);

    public static void OnClickHelp() => UIManager.UI.OpenView(UIKey.WinSpinTipView, UIlayer.Layer4, Dressing.Dimmed);

    public override void Escape()
    {
        if (preview.Active)
            OnClickCloseShowZhuanPan();
        else
            Close();
    }

    public override void Close()
    {
        if (!canClose)
            return;

        base.Close();

        // The diamonds are the player's already; the counter only has to hear of them.
        if (zhuanPan is { HasPoured: false })
            EventSystem.SendMessage(EventType.ShowCoinChange);
    }

    public void OnClickShowZhuanPan()
    {
        if (!canClose)
            return;

        preview.Shown();
        previewWheel.StopTweens();
        previewWheel.At(0, BeaconY).Scaled(0.4f).SlideYTo(0, 0.5f).Eased(Ease.OutBack);
        previewWheel.ScaleTo(1, 0.3f).Delay(0.1f).Eased(Ease.OutCubic);
        previewMask.Faded(0).FadeTo(PreviewMaskAlpha, 0.3f);
    }

    public void OnClickCloseShowZhuanPan() => preview.Hidden();

    protected override void OnEnabled()
    {
        int saved = LocalData.WinSpinLevel;

        // A complete road fades away, so the home screen must be there behind it.
        fullWindow = needMoveMain = saved < WinSpinRules.Steps;
        base.OnEnabled();
        FireBaseManager.Instance.PutEvent("WinSpinMain_Show");

        // However many wins are new, only the last is played.
        if (saved > 0 && (GameData.currWinSpinLevel < saved || saved == WinSpinRules.Steps))
            GameData.currWinSpinLevel = saved - 1;

        UpdateUI(saved);
        txtTime.Count(() => LocalData.WinSpinState == WinSpinStage.Won ? TimeSpan.Zero : WinSpinClock.TimeLeft, TimeUpText);
        if (DueScene(saved) is { } scene)
            Run(Undisturbed(scene));
    }

    private void UpdateUI(int saved)
    {
        txtInfo.Text = saved == WinSpinRules.LostStep ? LanguageManager.GetText("2034010")
            : saved < ShownStep ? LanguageManager.GetText("2034009")
            : WinSpinRules.Promise("2034001");
        foreach (var (step, stone) in items.Index())
            stone.SetData(isPass: step <= ShownStep, isCurrent: step == ShownStep);
        targetPoint.At(StepPlaces[ShownStep]);
        txtTargetPoint.Text = $"{ShownStep}";
        ShowScore(ShownStep);
        LightLamps(ShownStep);
    }

    private IEnumerator<Wait>? DueScene(int saved)
    {
        if (saved == WinSpinRules.LostStep)
            return GameFaid();
        if (saved == 0 && !LocalData.WinSpinFirstShow)
            return Introduce();

        bool isAlive = LocalData.WinSpinState == WinSpinStage.Running && WinSpinClock.TimeLeft > TimeSpan.Zero;
        return ShownStep < saved && (isAlive || saved == WinSpinRules.Steps) ? PointMove(ShownStep, saved) : null;
    }

    private IEnumerator<Wait> Undisturbed(IEnumerator<Wait> scene)
    {
        canClose = false;
        yield return Wait.For(scene);
        canClose = true;
    }

    private void ShowScore(int step) => txtLevel.Text = $"{step}/{WinSpinRules.Steps}";

    private void LightLamps(int count)
    {
        foreach (var (index, lamp) in lights.Index())
            lamp.Shown(index < count);
    }
}
