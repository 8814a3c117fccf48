namespace Pelora.Game;

/// <summary>A stepping stone of the road, with the trail of dots that leads to it. Both turn gold once they are passed.</summary>
public sealed class WinSpinItem : WidgetComponent
{
    private const float Size = 140;
    private const float Radius = 56;
    private const float DotsPerUnit = 2.5f;
    private const float TrailSeconds = 0.3f;
    private const float LightSeconds = 0.2f;
    private const float FadeSeconds = 0.5f;

    private Image pass = null!;
    private TextEx number = null!;
    private Image bgLight = null!;
    private Image[] roadPoint = [];

    /// <param name="previous">Where the stone before it lies, seen from this one.</param>
    public static WinSpinItem Create(int step, Vec2? previous)
    {
        var stone = new WinSpinItem { roadPoint = previous is { } from ? Trail(from) : [] };
        return Ui.Box(stone.roadPoint).With(
            stone.bgLight = Kit.Glow(Size * 2.2f).Pulsing(),
            Kit.Icon("winspin/stone", Size).At(0, -12),
            stone.pass = Kit.Icon("winspin/stone-lit", Size).At(0, -12),
            stone.number = Kit.Outlined("", 44).Saying(step > 0 ? $"{step}" : "").At(0, 2)).Named($"Step{step}").Add(stone);
    }

    public void SetData(bool isPass, bool isCurrent)
    {
        pass.Faded(isPass ? 1 : 0);
        bgLight.Faded(isCurrent ? 1 : 0);
        ShowNumber(isPass, isCurrent);
        foreach (var dot in roadPoint)
            Light(dot, isPass);
    }

    /// <summary>Turns gold, as the marker arrives or leaves.</summary>
    public void Pass(bool isCurrent)
    {
        pass.FadeTo(1, LightSeconds);
        bgLight.FadeTo(isCurrent ? 1 : 0, LightSeconds);
        ShowNumber(isPass: true, isCurrent);
        number.Scaled(0).ScaleTo(1, LightSeconds);
    }

    /// <summary>Lights the trail dot by dot.</summary>
    public void SetRoadPoint()
    {
        foreach (var (index, dot) in roadPoint.Index())
            Tween.Call(TrailSeconds * (index + 1) / roadPoint.Length, () => Light(dot, true)).For(this);
    }

    /// <summary>Goes dark again, for a lost road.</summary>
    public void Faid()
    {
        pass.FadeTo(0, FadeSeconds);
        bgLight.FadeTo(0, FadeSeconds);
        ShowNumber(isPass: false, isCurrent: false);
        foreach (var dot in roadPoint)
            Light(dot, false);
    }

    private static Image[] Trail(Vec2 previous)
    {
        var end = previous.Normalized * Radius;
        var start = previous - end;
        int gaps = (int)MathF.Round(Vec2.Distance(start, end) / Camera.PointsPerUnit * DotsPerUnit);
        return
        [
            .. Enumerable.Range(1, gaps - 1).Select(dot =>
                Kit.Icon("winspin/chevron", 30).At(Vec2.Lerp(start, end, (float)dot / gaps)).Turned(Angles.Of(-previous))),
        ];
    }

    private static void Light(Image dot, bool isLit) => dot.Faded(isLit ? 1 : 0.45f).Saturation = isLit ? 1 : 0;

    // The marker stands on the current stone, and shows the number in its place.
    private void ShowNumber(bool isPass, bool isCurrent) =>
        number.Shown(!isCurrent).Outlined(Ink.Outline(isPass ? Tone.Orange : Tone.Purple));
}
