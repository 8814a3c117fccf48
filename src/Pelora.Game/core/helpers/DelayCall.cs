namespace Pelora.Game;

/// <summary>Delayed calls that outlive the scene in which they were asked for.</summary>
public sealed class DelayCall : Singleton<DelayCall>
{
    private readonly List<DelayDo> actions = [];

    public void Delay(float delay, Action callback) => actions.Add(new DelayDo(delay, callback));

    public void Clear() => actions.Clear();

    protected override void Update() => DelayDo.UpdateAll(actions);
}
