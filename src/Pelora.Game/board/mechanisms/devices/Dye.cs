namespace Pelora.Game;

/// <summary>
/// The dye in a bottle of either size. It rises with each destroyed candy of its colour; when the bottle is full it is thrown over the
/// candies that the bottle picks, and the bottle is gone.
/// </summary>
public sealed class Dye : Mechanism
{
    public const float DropSeconds = 0.5f;

    private const float FullLevel = 0.9f;
    private const float GatherSeconds = 0.5f;
    private const float OpenSeconds = 0.5f;
    private const float DropGap = 0.01f;

    private static readonly Clip[] Clips =
    [
        Clip.Loop("idle", 3.4f).Glint().Part("cap").Sway(3),
        Clip.Once("Jump", OpenSeconds).Hop(16)
            .Part("cap").During(0.35f, 1).MoveY(0, (1, 70, Ease.OutQuad)).MoveX(0, 30).Turn(0, -100).Fade(1, 1, 0).Then("active"),
        Clip.Loop("active", 0.2f).Breathe(0.04f).Part("cap").Hide(),
    ];

    private readonly Tile bottle;
    private readonly string art;
    private readonly float neckHeight;
    private readonly SpriteRenderer water;
    private readonly Label counter;
    private int max;

    /// <param name="bottle">A new bottle, which is given the dye's drawings and clips.</param>
    /// <param name="art">The bottle's picture; the dye's is named after it.</param>
    /// <param name="cells">How many cells wide the bottle is.</param>
    public Dye(Tile bottle, string art, int cells)
    {
        const float NeckHeight = 0.3f, BellyDepth = 0.11f, LabelDepth = 0.13f, SmallNumber = 32, LargeNumber = 44;

        (this.bottle, this.art, neckHeight) = (bottle, art, NeckHeight * cells);
        bottle.Animated(Clips).OutOfStep().With(
            water = DeviceParts.Liquid($"{art}-dye").At(0, -BellyDepth * cells),
            counter = ObstacleArt.Number(cells == 1 ? SmallNumber : LargeNumber).At(0, -LabelDepth * cells));
        water.FillLevel = 0;
    }

    /// <summary>The bottle is full.</summary>
    public event Action? Filled;

    public CandyType candyType { get; private set; }

    /// <summary>The plain candies that dye can reach now, in cell order. Unlike a bubble, it gets under covers.</summary>
    public static IEnumerable<Candy> EligibleCandies =>
        Board.tiles.OfType<Candy>().Where(candy => candy.candyType.IsColor() && candy is { CanAttack: true, lockCount: 0, Hp: > 0 });

    public void SetInfo(int num, CandyType color)
    {
        bottle.Hp = bottle.showHp = max = Math.Max(1, num);
        candyType = color.IsColor() ? color : CandyType.Blue;
        bottle.spriteRenderer!.Sprite = ObstacleArt.Dyed(art, candyType);
        water.Sprite = ObstacleArt.Dyed($"{art}-dye", candyType);
        water.FillLevel = 0;
        counter.Shown().Text = $"{max}";
    }

    /// <summary>Gathers the wanted candies, dyes them and takes the bottle off the board.</summary>
    public IEnumerator<Wait> ChangeColor(Func<Candy, bool> isWanted)
    {
        List<TileRef> taken = [];
        yield return Wait.For(Gather(isWanted, taken));

        SoundManager.Play("DyeBottleOpen");
        bottle.PlayAnimation("Jump");
        counter.Hidden();
        yield return Wait.Seconds(OpenSeconds);

        water.PourTo(0);
        List<TileRef> dyed = [];
        var lastDrop = Tween.Timer(DropSeconds);
        foreach (var claim in taken)
        {
            lastDrop = ThrowDrop(claim, dyed) ?? lastDrop;
            yield return Wait.Seconds(DropGap);
        }
        yield return Wait.For(lastDrop);

        dyed.ForEach(CandyClaims.GiveBack);
        Fx.Show($"DyeBottleGone/{candyType}", bottle.Position);
        bottle.LeaveBoard();
    }

    protected override void OnEnabled() => EventSystem.AddMessage(EventType.DestoryTile, OnDestoryTile);

    protected override void OnDisabled() => EventSystem.RemoveMessage(EventType.DestoryTile, OnDestoryTile);

    /// <summary>Goes on for as long as more candies keep falling into place.</summary>
    private static IEnumerator<Wait> Gather(Func<Candy, bool> isWanted, List<TileRef> taken)
    {
        for (var lastTaken = Time.Now; Time.Now - lastTaken <= GatherSeconds;)
        {
            foreach (var candy in EligibleCandies.Where(isWanted))
            {
                taken.Add(candy.Claim());
                candy.SetLight(true);
                lastTaken = Time.Now;
            }
            yield return Wait.NextStep;
        }
    }

    private void OnDestoryTile(object?[] args)
    {
        if (max == 0 || bottle.showHp <= 0 || Board.lockGrids[bottle.index] || args is not [Candy candy] || candy.candyType != candyType)
            return;

        counter.Text = $"{--bottle.showHp}";
        counter.Bump();
        water.PourTo(FullLevel * (max - bottle.showHp) / max);

        // Not in the middle of the clearing that filled it, whose other candies are yet to be reserved.
        if (bottle.showHp == 0)
            After(0, () => Filled?.Invoke());
    }

    private Tween? ThrowDrop(TileRef claim, List<TileRef> dyed)
    {
        if (claim.Tile is not { RestPosition: var cell })
            return null;

        SoundManager.Play("DyeBottleAttack");
        var drop = Fx.Show($"DyeBottle/{candyType}", bottle.Position + Vec3.UnitY * neckHeight);
        return drop.Lob(cell, DropSeconds, via: bottle.Position + Vec3.UnitY * Flights.Loft).Then(() =>
        {
            if (claim.Tile is { } old)
                dyed.Add(old.ReplaceWith(TilePool.Take(candyType)).Claim());
            Fx.Show($"DyeBottle2/{candyType}", cell);
            SoundManager.Play("BaseElementsCrushSound");
        });
    }
}
