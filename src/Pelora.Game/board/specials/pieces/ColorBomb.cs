namespace Pelora.Game;

/// <summary>The rainbow pearl that a line of five leaves behind. Its combos choose the targets; it only draws the light.</summary>
public sealed class ColorBomb : Tile, ISpecial
{
    private const float LineSeconds = 0.13f;

    /// <summary>It acts from above the pieces and its own lines; a super one from above the heads-up display as well.</summary>
    private const int ActingLayer = BoardLayer.Effects + 10;

    /// <summary>How much two of them swell before they go off together.</summary>
    public const float MostSwelling = 3.2f;

    private static readonly Clip Idle = Clip.Loop(PieceClips.Idle, 6)
        .Part("swirl").Spin(-1)
        .Part("corona").Spin(1 / 3f).Pulse(0.03f, beats: 4)
        .Part("twinkle").Pulse(0.35f, beats: 3).Twinkle(0.4f, beats: 3, phase: 0.25f);

    private static readonly Clip WindUp = Clip.Once("preactive", 0.2f).Scale(1, (0.3f, 0.85f), 1.3f).Then("active");
    private static readonly Clip Acting = Clip.Loop("active", 0.4f).Scale(1.3f).Pulse(beats: 2).Glow(0.3f).Part("swirl", "corona").Spin(-1);
    private static readonly Clip Link = Clip.Once("activelink", 0.3f).Scale(1.3f, 0.9f, 1.8f, 1.3f).Flash().Then(Acting.Name);

    private static readonly Clip Overload = Clip.Once("doubleactive", 1.5f)
        .Scale(1, (0.15f, 1.5f, Ease.OutBack), (0.85f, 2.7f), (0.95f, 1.7f), MostSwelling).Brighten(1, (0.6f, 1.1f), 1.8f)
        .Drive(Channel.X, t => 4 * t * MathF.Sin(t * 120))
        .Part("swirl", "corona").Turn(0, (1, -2500, Ease.InQuad));

    /// <summary>The colours that running colour bombs have claimed, which no other may take.</summary>
    public static readonly List<int> matchTypes = [];

    private readonly List<TileRef> lightTile = [];

    /// <summary>The glows on itself and on its targets, which last until it leaves the board.</summary>
    private readonly List<Node> targetLights = [];

    public SpecialCandyType Kind => SpecialCandyType.ColorBomb;

    public Combo SoloCombo() => new ColorBombWithCandyCombo { tileA = this };

    public override void Explode()
    {
    }

    public override void UpdateGameState()
    {
    }

    /// <summary>Lifts it over the board and plays the clip that its combo begins with.</summary>
    public void Rise(string clip)
    {
        Layer = GameData.IsColorSuper ? BoardLayer.Flight : ActingLayer;
        PlayAnimation(clip);
    }

    public void StartBomb() => targetLights.Add(Fx.Show("ColorBomb/Aura", Position));

    /// <summary>Sends a line of light to a piece.</summary>
    /// <param name="tile">The target.</param>
    /// <param name="complete">Runs when the line has arrived, also when the target has been cleared meanwhile.</param>
    /// <param name="noCover">The target lies open.</param>
    /// <param name="isSpecail">The target is to become a special. One that cannot, under its cover, is not lit.</param>
    public void ShowLine(Tile tile, Action? complete, bool noCover, bool isSpecail)
    {
        var target = tile.Ref;
        SoundManager.Play("ColoredBallAttactSound");
        Fx.Show("ColorBomb/Line", Position).Get<ColorBombline>()!.ShowLight(tile.MatchType, tile.RestPosition - Position);
        After(LineSeconds, () =>
        {
            // A target that something else has cleared is not lit, but its cell still gets what the line brings.
            if (target.Tile != null && (noCover || !isSpecail))
                LightUp(tile);
            complete?.Invoke();
        });
    }

    /// <summary>Lets go of every piece that it has lit.</summary>
    /// <param name="isCandy">They are about to burst, so each gives off a puff.</param>
    public void CancelLight(bool isCandy)
    {
        foreach (var target in TileRef.Remaining(lightTile))
        {
            Jolts.Settle(target);
            target.SetLight(false);
            if (isCandy)
                FxPool.Instance.ColorDisappearEffect.Show(target.Position);
        }

        lightTile.Clear();
        Fx.Show("ColorBomb/Spent", Position);
    }

    public override void Release()
    {
        targetLights.ForEach(light => light.Get<PooledObject>()!.Return());
        targetLights.Clear();
        lightTile.Clear();
        base.Release();
    }

    [Template(Piece.Candies + "ColorBomb", SpecialCandyType.ColorBomb, "pieces/colour-bomb")]
    [Template(Piece.Candies + "ColorBombSuper", SpecialCandyType.ColorBombSuper, "pieces/colour-bomb-super")]
    private static ColorBomb Build(ColorBomb bomb, SpecialCandyType kind, string art) =>
        Piece.Of(bomb, kind, art).Animated(Idle, SpecialClips.Combine, WindUp, Acting, Link, Overload).OutOfStep();

    private void LightUp(Tile target)
    {
        lightTile.Add(target.Ref);
        targetLights.Add(Fx.Show("ColorBomb/Target", target.RestPosition));
        target.SetLight(true);
        Jolts.Tremble(target);
    }
}
