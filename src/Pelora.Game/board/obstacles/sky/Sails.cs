namespace Pelora.Game;

/// <summary>A sail that locks a rectangle of cells, and is furled once enough candies of its colour have been cleared.</summary>
public sealed class Sails : TileObject
{
    private const float YardHeight = 0.16f;
    private const float HemHeight = 0.1f;
    private const float FoldDelay = 1;
    private const float FoldSeconds = 0.5f;
    private const float DipScale = 0.8f;
    private const float DipSeconds = 0.08f;

    private readonly SpriteRenderer cloth = SpriteRenderer.Of("obstacles/sail").PerUnit(Piece.PixelsPerUnit).Pivoted(0.5f, 1);
    private readonly SpriteRenderer stripes = SpriteRenderer.Of("obstacles/sail-stripes").PerUnit(Piece.PixelsPerUnit).Pivoted(0.5f, 1);
    private readonly Puppet circle = Piece.Part("obstacles/sail-badge");
    private readonly Puppet condtionSprite = Piece.Part("pieces/blue");
    private readonly Label nums = ObstacleArt.Number(34);

    /// <param name="sizeX">Its columns.</param>
    /// <param name="sizeY">Its rows.</param>
    /// <param name="initPos">The centre of its top left cell.</param>
    /// <param name="sailing">Its colour and count.</param>
    /// <param name="local">The position is on the board; the editor gives one in the world.</param>
    public void SetInfo(int sizeX, int sizeY, Vec3 initPos, Sailing sailing, bool local)
    {
        var centre = initPos + new Vec3(sizeX - 1, 1 - sizeY, 0) * GameLogic.tileW / 2;
        if (local)
            Position = centre;
        else
            Node.WorldPosition = centre;

        Unfurl(sizeX * GameLogic.tileW, sizeY * GameLogic.tileH);
        cloth.At(0, cloth.Size.Y / 2);
        circle.Node.Active = true;
        UpdateNum(sailing.num);
        UpdateColor(sailing.color);
    }

    public void UpdateNum(int num) => nums.Text = $"{num}";

    public void UpdateColor(CandyType color) => condtionSprite.Sprite = Art.Load($"gameinterface/Tile-Candy-{color}");

    /// <summary>Flies a candy to the badge, which shows the new count when it gets there.</summary>
    public void ShowAnimation(Candy candy, int num) => Tribute.Send(candy, Position, () =>
    {
        circle.ScaleTo(DipScale, DipSeconds).Then(() => circle.ScaleTo(1, DipSeconds));
        UpdateNum(num);
    });

    /// <summary>Furls the sail and frees its cells.</summary>
    public void Remove(List<int> ids) => Run(Fold(ids));

    [Template(Piece.Skies + "Sails")]
    private static Sails Build(Sails sail) => Piece.Of(sail, SkyType.Sails)
        .With(sail.cloth.With(sail.stripes.At(0, -YardHeight)))
        .With(sail.circle.With(sail.condtionSprite.Scaled(0.56f).At(0, 0.09f), sail.nums.At(0, -0.25f)));

    private void Unfurl(float width, float height)
    {
        cloth.Size = new Vec2(width, height);
        (stripes.Size, stripes.Tiled) = (new Vec2(width, MathF.Max(0, height - YardHeight - HemHeight)), true);
    }

    private IEnumerator<Wait> Fold(List<int> cells)
    {
        // The freed candies may match, and that may still win the level.
        using var hold = Board.HoldJudgement();
        yield return Wait.Seconds(FoldDelay);

        circle.Node.Active = false;
        SoundManager.Play("SailsOpenSound");
        yield return Wait.For(Tween.Value(cloth.Size.Y, 0, FoldSeconds, height => Unfurl(cloth.Size.X, height)));

        foreach (var cell in cells)
            Board.lockGrids[cell] = Board.layerSkys[cell] != null;
        GameLogic.isHandleMatches = true;
        Release();
    }
}
