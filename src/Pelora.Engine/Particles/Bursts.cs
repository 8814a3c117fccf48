namespace Pelora.Engine;

/// <summary>Stock sprays, sized for one board cell. Colours are names from the <see cref="Palette"/>.</summary>
public static class Bursts
{
    /// <summary>Glossy splinters that fly up and fall.</summary>
    public static Spray Shards(string colour = "blue", int count = 8) =>
        Debris(count, $"fx/shard@{colour}", $"fx/splinter@{colour}", $"fx/bead@{colour}");

    /// <summary>Any pictures, thrown like shards: planks, leaves, coins.</summary>
    public static Spray Debris(int count, params string[] pictures) => new(pictures)
    {
        Count = count,
        Life = (0.5f, 0.75f),
        Radius = (8, 24),
        Spread = 280,
        Speed = (240, 480),
        Drag = 2.5f,
        Gravity = 1300,
        Size = (30, 52),
        Growth = [0.7f, (0.12f, 1), (0.6f, 0.9f), 0],
        Fade = [1],
        Angle = (0, 360),
        Spin = (-540, 540),
    };

    /// <summary>Four-pointed glints that drift out and twinkle away.</summary>
    public static Spray Sparkles(string colour = "yellow", int count = 7) => new($"fx/sparkle@{colour}")
    {
        Count = count,
        Life = (0.4f, 0.8f),
        Radius = (10, 34),
        Speed = (90, 280),
        Drag = 4,
        Size = (30, 58),
        Growth = [0, (0.2f, 1), (0.45f, 0.6f), (0.65f, 0.85f), 0],
        Fade = [1],
        Spin = (-70, 70),
    };

    /// <summary>Plump stars that leap out, for rewards.</summary>
    public static Spray Stars(string colour = "yellow", int count = 8) => Debris(count, $"fx/star@{colour}") with
    {
        Life = (0.7f, 1),
        Speed = (320, 560),
        Gravity = 800,
        Size = (34, 58),
        Spin = (-260, 260),
    };

    /// <summary>Streaks of light that shoot out.</summary>
    public static Spray Sparks(string colour = "yellow", int count = 10) => new($"fx/streak@{colour}")
    {
        Count = count,
        Life = (0.25f, 0.42f),
        Radius = 26,
        Speed = (500, 900),
        Drag = 7,
        Size = (50, 84),
        Growth = [0.6f, (0.2f, 1), 0.1f],
        FacesMotion = true,
    };

    /// <summary>Bubbles that spread, rise and pop.</summary>
    public static Spray Bubbles(int count = 6) => new("fx/bubble")
    {
        Count = count,
        Life = (0.6f, 1.2f),
        Radius = (6, 30),
        Speed = (60, 200),
        Drag = 3,
        Gravity = -380,
        Weave = 5,
        Size = (14, 34),
        Growth = [0.2f, (0.15f, 1), (0.9f, 1.05f), 1.4f],
        Fade = [(0.88f, 1), 0],
    };

    /// <summary>Bubbles that rise for ever from a strip this wide, for the water of a scene.</summary>
    public static Spray RisingBubbles(float width, float height, float rate = 2) => Bubbles().Streaming(rate) with
    {
        Prewarmed = true,
        Life = (height / 170, height / 110),
        Area = new Vec2(width, 0),
        Spread = 0,
        Speed = (80, 130),
        Drag = 0,
        Gravity = 0,
        Size = (10, 30),
        Growth = [0.6f, 1.1f],
        Fade = [0, (0.1f, 0.7f), (0.85f, 0.7f), 0],
    };

    /// <summary>One ring that races out to this width and thins away.</summary>
    public static Spray Ring(string colour = "white", float size = 170) => new($"fx/ring@{colour}")
    {
        Count = 1,
        Life = 0.38f,
        Size = size,
        Growth = [0.2f, (1, 1, Ease.OutCubic)],
        Fade = [(0.25f, 1), 0],
    };

    /// <summary>A brief ball of light.</summary>
    public static Spray Flash(string colour = "white", float size = 190) => new($"fx/flash@{colour}")
    {
        Count = 1,
        Life = 0.26f,
        Size = size,
        Growth = [0.5f, (0.3f, 1, Ease.OutQuad), 0.8f],
        Fade = [(0.2f, 1), 0],
        Angle = (0, 90),
        Additive = true,
    };

    /// <summary>Round clouds that billow and thin out.</summary>
    public static Spray Smoke(string colour = "white", int count = 7) => new($"fx/puff@{colour}")
    {
        Count = count,
        Life = (0.5f, 0.8f),
        Radius = (8, 24),
        Speed = (120, 240),
        Drag = 5,
        Gravity = -130,
        Size = (48, 76),
        Growth = [0.4f, (0.3f, 1, Ease.OutQuad), 0.5f],
        Fade = [(0.45f, 0.95f), 0],
        Angle = (-30, 30),
        Spin = (-50, 50),
    };

    /// <summary>Coloured paper, shot up to flutter down over about half the screen.</summary>
    public static Spray Confetti(int count = 60) =>
        new([.. new[] { "red", "yellow", "green", "blue", "purple", "pink" }.SelectMany(c => new[] { $"fx/confetti@{c}", $"fx/curl@{c}" })])
        {
            Count = count,
            Life = (1.8f, 2.8f),
            Spread = 110,
            Speed = (400, 1700),
            Drag = 3,
            Gravity = 750,
            Weave = 14,
            Size = (24, 38),
            Fade = [(0.8f, 1), 0],
            Angle = (0, 360),
            Spin = (-240, 240),
            Tumble = 1.6f,
        };

    /// <summary>A tapering band of light that stays behind a moving node.</summary>
    public static Spray Trail(string colour = "yellow", float width = 56) => new($"fx/glow@{colour}")
    {
        Rate = 150,
        Life = 0.32f,
        Size = width,
        Growth = [1, (1, 0.15f, Ease.Linear)],
        Fade = [0.8f, 0],
        StaysBehind = true,
    };

    /// <summary>Glints strewn behind a moving node.</summary>
    public static Spray SparkleTrail(string colour = "yellow") =>
        Sparkles(colour).Streaming(36).Scaled(0.6f) with { Speed = (10, 70), StaysBehind = true };

    /// <summary>Bubbles left behind a moving node.</summary>
    public static Spray BubbleTrail() => Bubbles().Streaming(30).Scaled(0.7f) with { Life = (0.4f, 0.7f), StaysBehind = true };

    /// <summary>A piece of that colour bursting.</summary>
    public static Spray[] Pop(string colour) => [Flash(colour, 150), Ring(colour, 135), Shards(colour), Bubbles(3)];

    /// <summary>An explosion about three cells wide.</summary>
    public static Spray[] Blast(string colour = "orange") =>
    [
        Smoke(count: 10).Scaled(2) with { Delay = 0.05f }, Flash(colour, 520), Ring(size: 440), Sparks(colour, 14).Scaled(1.8f),
        Bubbles(12).Scaled(1.6f),
    ];
}
