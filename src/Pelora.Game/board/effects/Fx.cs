namespace Pelora.Game;

/// <summary>
/// Shows effects, and holds the words that their tables are written in. A table is a method marked
/// <c>[TemplateFolder(Fx.Folder)]</c> that switches on the effect's name; <see cref="BoardEffects"/> is one.
/// </summary>
public static class Fx
{
    public const string Folder = "Prefabs/Effects/";

    public static Node Show(string name, Vec3 position) => FxPool.Instance.Pool(name).Show(position);

    public static Node Show(this ObjectPool pool, Vec3 position)
    {
        var effect = pool.GetObject();
        effect.LocalPosition = position;
        return effect;
    }

    /// <summary>An effect made of particles alone, which lasts as long as they do.</summary>
    public static Template Burst(params Spray[] sprays) => BurstAt(BoardLayer.Effects, sprays);

    public static Template BurstAt(int order, params Spray[] sprays) =>
        Lasting(sprays.Max(spray => spray.Seconds), () => Particles.Of(sprays).Ordered(order));

    /// <summary>Any other effect that ends by itself.</summary>
    public static Template Lasting(float seconds, Func<IHasNode> build) => new(() => build().With(new AutoKillPooled { time = seconds }));

    /// <summary>One picture that swells to this width, in art pixels, and fades.</summary>
    public static Spray Swell(string art, float size, float seconds) => new(art)
    {
        Count = 1,
        Life = seconds,
        Size = size,
        Growth = [0.25f, (0.45f, 0.92f, Ease.OutCubic), 1],
        Fade = [(0.4f, 1), 0],
    };

    /// <summary>A ball of fire with its smoke, sparks and shock ring, so many cells wide.</summary>
    public static Spray[] Explosion(float cells)
    {
        var width = cells * GameLogic.tileW * ArtDrawable.StandardPixelsPerUnit;
        var scale = cells / 2;
        return
        [
            Bursts.Smoke(count: 9).Scaled(scale) with { Delay = 0.1f, Size = (30 * scale, 50 * scale), Speed = (200 * scale, 380 * scale) },
            Swell("effects/shock-ring", width * 1.3f, 0.45f),
            Bursts.Flash("yellow", width * 1.3f),
            Swell("effects/blast", width, 0.36f) with { Angle = (0, 360), Spin = (-60, 60), Fade = [(0.55f, 1), 0] },
            Bursts.Sparks("orange", 14).Scaled(scale),
            Bursts.Bubbles(12).Scaled(MathF.Sqrt(cells)),
        ];
    }

    /// <summary>Streaks of light drawn in from a circle this many art pixels out, while something charges up.</summary>
    public static Spray Gathering(string colour, float radius, float seconds) => new($"fx/streak@{colour}")
    {
        Rate = 50,
        Duration = seconds,
        Life = 0.25f,
        Radius = radius,
        Speed = -3.4f * radius,
        Size = (50, 90),
        Fade = [0, (0.3f, 1), 1, 0.4f],
        FacesMotion = true,
    };
}
