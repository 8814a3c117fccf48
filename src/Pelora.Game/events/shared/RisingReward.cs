namespace Pelora.Game;

/// <summary>A reward that springs up where it was won, floats away and fades. Starting it again cuts the earlier flight short.</summary>
public sealed class RisingReward : WidgetComponent
{
    private const float SpringStepSeconds = 0.1f;
    private const float SwellStepSeconds = 0.15f;

    private static readonly float[] SpringScales = [1.2f, 0.9f, 1.05f, 1];

    private GroupAlpha fader = null!;
    private Sequence? seq;

    public ItemNum Cell { get; private init; } = null!;

    public static RisingReward Create(float size)
    {
        var reward = new RisingReward { Cell = Kit.Reward(size).Lit() };
        reward.fader = reward.Cell.Node.Add<GroupAlpha>();
        return Ui.Box(reward.Cell).Hidden().Add(reward);
    }

    /// <summary>Springs from nothing, then rises for that long.</summary>
    public void Spring(float riseSeconds, float delay = 0, Action? onGone = null)
    {
        var timeline = Begin(scale: 0).AppendPause(delay);
        foreach (float scale in SpringScales)
        {
            timeline.Append(Cell.ScaleTo(scale, SpringStepSeconds));
        }

        Rise(timeline, height: 100, riseSeconds, onGone);
    }

    /// <summary>Swells out of something that was already there, then rises for that long.</summary>
    public void Swell(float riseSeconds)
    {
        var timeline = Begin(scale: 1).Append(Cell.ScaleTo(1.5f, SwellStepSeconds)).Append(Cell.ScaleTo(1.3f, SwellStepSeconds));
        Rise(timeline, height: 120, riseSeconds, onGone: null);
    }

    private Sequence Begin(float scale)
    {
        seq?.Stop();
        Cell.At(0, 0).Scaled(scale);
        fader.Alpha = 1;
        Node.Active = true;
        return seq = Tween.Sequence();
    }

    private void Rise(Sequence timeline, float height, float seconds, Action? onGone) => timeline
        .Append(Cell.SlideYTo(height, seconds))
        .Join(fader.FadeTo(0, seconds / 2).Delay(seconds / 2))
        .For(Node)
        .Then(() =>
        {
            Node.Active = false;
            onGone?.Invoke();
        });
}
