namespace Pelora.Engine;

/// <summary>The swings of one shake: offsets that start and end at zero.</summary>
internal sealed class Shaking
{
    private readonly float seconds;
    private readonly Vec3[] offsets;

    public Shaking(float seconds, Vec3 strength, int vibrato, float randomness, bool fade)
    {
        this.seconds = seconds;
        var swings = Math.Max(2, (int)(vibrato * seconds));
        offsets = new Vec3[swings + 1];

        // Game logic reads positions, so a shake must not depend on how much the looks' source has been used for drawing.
        var random = new Rng(Time.Frame);
        var angle = random.Range(0f, 360f);
        for (var i = 1; i < swings; i++)
        {
            var reach = fade ? 1 - (i - 1f) / swings : 1;
            offsets[i] = new Vec3(Angles.Direction(angle), i % 2 == 0 ? -1 : 1) * strength * reach;
            angle += 180 + random.Range(-randomness, randomness);
        }
    }

    public Tween Play(Func<Vec3> get, Action<Vec3> set) => Tween.Custom(seconds, get, (rest, t) => set(rest + At(t))).Linear();

    private Vec3 At(float progress)
    {
        var along = Math.Clamp(progress, 0, 1) * (offsets.Length - 1);
        var swing = Math.Min((int)along, offsets.Length - 2);
        return Vec3.Lerp(offsets[swing], offsets[swing + 1], Ease.InOutSine.Apply(along - swing));
    }
}
