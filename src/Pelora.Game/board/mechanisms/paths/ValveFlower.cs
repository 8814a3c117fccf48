namespace Pelora.Game;

/// <summary>One flower of a <see cref="WaterValve"/>'s vine. Its leaves point along the line that it will clear.</summary>
public sealed class ValveFlower : Component
{
    private const string Bud = "mechanisms/vine-bud";
    private const string Bloom = "mechanisms/vine-bloom";

    /// <summary>The first one grows from the hub of the wheel, which should still be seen.</summary>
    private const float ScaleOnValve = 0.76f;

    private static readonly Clip Nod = Clip.Loop("idle", 2.8f).Sway(5).Around(0, -28);
    private static readonly Clip Unfold = Clip.Once("active1", 0.5f).Scale(0.3f, (1, 1, Ease.OutBack)).Flash()
        .Part("petals").Turn(72, (1, 0, Ease.OutCubic)).Then("idle1");
    private static readonly Clip Beam = Clip.Loop("idle1", 3).Pulse(0.03f, 2).Part("petals").Sway(7).Part("eyes").Blink();
    private static readonly Clip WindUp = Clip.Loop("ready", 0.5f).Pulse(0.1f, 3).Glow(0.2f, 2).Part("petals").Spin(-0.6f);
    private static readonly Clip Die = Clip.Once("die", 0.3f).Scale(1, (0.6f, 1.5f), 0).Flash().Part("petals").Spin(-1);
    private static readonly Clip Rustle = Clip.Loop("idle", 3.4f).Part("leaf1").Sway(6).Part("leaf2").Sway(6, phase: 0.3f);

    private Puppet flower = null!;
    private Puppet leaves = null!;
    private Animator animator = null!;

    /// <summary>The vine runs up or down here.</summary>
    public bool ClearsRow { get; private init; }

    /// <param name="heading">The way the vine runs into its cell.</param>
    /// <param name="number">Its place on the vine. Every other one has its leaves the other way round.</param>
    public static ValveFlower Grow(Direct heading, int number)
    {
        var plant = new Node(nameof(ValveFlower)).Add(new ValveFlower { ClearsRow = heading.IsVertical() });
        return plant.With(
            plant.leaves = Piece.Part("mechanisms/vine-leaves").Turned(heading.Angle() + 90).Scaled(1, number % 2 == 0 ? 1 : -1)
                .Animated(Rustle).OutOfStep(),
            plant.flower = Piece.Part(Bud).Scaled(number == 0 ? ScaleOnValve : 1).Ordered(2)
                .Animated(out plant.animator, Nod, Unfold, Beam, WindUp, Die).OutOfStep());
    }

    public void Open()
    {
        flower.Sprite = Art.Load(Bloom);
        animator.Play(Unfold.Name);
        Fx.Show("flower01_open", Node.WorldPosition);
    }

    public void Glitter()
    {
        animator.Play(WindUp.Name);
        Fx.Show("flower01_glitter", Node.WorldPosition);
    }

    public void Burst()
    {
        leaves.Hidden();
        animator.Play(Die.Name);
        Fx.Show("flower01_power", Node.WorldPosition);
    }
}
