namespace Pelora.Game;

/// <summary>Lets off the hearts, bubbles and snores that a model's clips signal.</summary>
/// <param name="stage">What they belong to; with none they stay in the water, whichever way the model turns.</param>
internal sealed class Emotes(Node? stage) : Component
{
    public const string Hearts = "hearts";
    public const string Bubbles = "bubbles";
    public const string Sparkles = "sparkles";
    public const string Wake = "wake";
    public const string Snore = "snore";
    public const string Dust = "dust";

    /// <summary>Brings an emote just in front of the model that it came from.</summary>
    private const float Nearer = 0.01f;

    [ProcessWide]
    private static readonly Spray Floating = new("aquarium/heart")
    {
        Rate = 3,
        Duration = 0.9f,
        Life = (1, 1.4f),
        Spread = 60,
        Speed = (70, 110),
        Weave = 7,
        Size = (40, 58),
        Angle = (-18, 18),
        Growth = [0, (0.25f, 1, Ease.OutBack), 0.85f],
    };

    /// <summary>Each emote, and where on the drawing it starts, from (0, 0) at the bottom left to (1, 1).</summary>
    [ProcessWide]
    private static readonly Dictionary<string, (Vec2 From, Spray Spray)> BySignal = new()
    {
        [Hearts] = (new(0.3f, 0.85f), Floating),
        [Snore] = (new(0.15f, 0.8f), Floating with { Pictures = ["aquarium/snooze"], Rate = 1.6f, Duration = 1.6f, Spread = 20 }),
        [Bubbles] = (new(0.35f, 0.65f), Bursts.Bubbles(8).Scaled(1.4f)),
        [Sparkles] = (new(0.5f, 0.55f), Bursts.Sparkles().Scaled(1.7f)),
        [Wake] = (new(0.9f, 0.5f), Bursts.Bubbles(2)),
        [Dust] = (new(0.5f, 0.1f), Bursts.Smoke(count: 9).Scaled(1.6f) with { Area = new Vec2(220, 0) }),
    };

    /// <summary>Every emote let off so far. One that has ended is let off again, so that a swimming animal makes no new nodes.</summary>
    private readonly List<Particles> made = [];

    protected override void OnCreated() => Node.Get<Animator>()!.Signalled += LetOff;

    protected override void OnDestroyed()
    {
        // They are not below the model, and those still in the water live out their time.
        foreach (var emote in made)
        {
            if (emote.IsPlaying)
                emote.Node.Destroy(emote.Seconds);
            else
                emote.Node.Destroy();
        }
    }

    private void LetOff(string signal)
    {
        var (from, spray) = BySignal[signal];
        var bounds = Node.Get<Puppet>()!.Bounds;
        var point = Node.ToWorld((bounds.Min + from * bounds.Size).WithZ()) - Vec3.UnitZ * Nearer;
        if (Ended(spray) is { } emote)
        {
            emote.Node.WorldPosition = point;
            emote.Play();
            return;
        }

        emote = Particles.Under(stage, 0, spray);
        emote.Node.WorldPosition = point;
        made.Add(emote);
    }

    private Particles? Ended(Spray spray)
    {
        foreach (var emote in made)
        {
            if (ReferenceEquals(emote.Sprays[0], spray) && !emote.IsPlaying)
                return emote;
        }

        return null;
    }
}
