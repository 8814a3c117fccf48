namespace Pelora.Game;

/// <summary>
/// What every colour bomb does: it claims a colour and sends a line of light to each candy of it, also to those that fall in meanwhile,
/// until none has turned up for a moment. In super mode a second colour follows.
/// </summary>
public abstract class ColorBombCombo : Combo
{
    protected const int NoColor = -1;

    private const float WindUpSeconds = 0.2f;
    private const float LineInterval = 0.07f;
    private const float IdleSeconds = 0.5f;
    private const float RetrySeconds = 0.2f;
    private const float GiveUpSeconds = 3;
    private const float LinkSeconds = 0.2f;
    private const float SuperBurstSeconds = 0.1f;

    private readonly List<int> matchTypes = [];

    /// <summary>When the search last found something to take or to wait for.</summary>
    private float timeCount;

    /// <summary>The bomb that acts.</summary>
    protected ColorBomb color { get; set; } = null!;

    /// <summary>The colour that was claimed last.</summary>
    protected int matchType { get; private set; } = NoColor;

    /// <summary>The points above the bomb while a race is on.</summary>
    protected OneOnOneLight? itemLight { get; private set; }

    protected virtual int PointsPerCandy => 1;

    /// <summary>It gives the candies of a second colour time to turn up, as it did for the first.</summary>
    protected virtual bool WaitsForSecondColor => true;

    protected void Claim(int type)
    {
        matchType = type;
        if (type == NoColor)
            return;

        matchTypes.Add(type);
        ColorBomb.matchTypes.Add(type);
    }

    /// <summary>Whether candies of this colour are taken now.</summary>
    protected virtual bool Wants(int type) => matchTypes.Contains(type);

    /// <summary>A hit is reserved on the candy: send the line.</summary>
    protected abstract void Reach(Tile candy, bool noCover);

    protected IEnumerator<Wait> StartAttack()
    {
        color.Rise("preactive");
        yield return Wait.Seconds(WindUpSeconds);

        color.StartBomb();
        itemLight = Board.CreateOneOnOneLight_1(color.Position);
        if (matchType == NoColor)
            yield return Wait.For(ClaimCommonestColor());

        if (matchType == NoColor)
            yield break;

        var reached = new HashSet<TileRef>();
        timeCount = Time.Now;
        yield return Wait.For(ScanUntilIdle(reached));
        if (GameData.IsColorSuper)
        {
            yield return Wait.For(StartSecondColor());
            yield return Wait.For(ScanUntilIdle(reached));
        }

        matchTypes.ForEach(type => ColorBomb.matchTypes.Remove(type));
    }

    private IEnumerator<Wait> ClaimCommonestColor()
    {
        var giveUpAt = Time.Now + GiveUpSeconds;
        Claim(Board.GetMaxColor());
        while (matchType == NoColor)
        {
            yield return Wait.Seconds(RetrySeconds);
            if (Time.Now > giveUpAt)
                yield break;

            Claim(Board.GetMaxColor());
        }
    }

    private IEnumerator<Wait> StartSecondColor()
    {
        color.PlayAnimation("activelink");
        yield return Wait.Seconds(LinkSeconds);

        Fx.Show("ColorBomb/Super", color.Position);
        yield return Wait.Seconds(SuperBurstSeconds);
        yield return Wait.For(ClaimCommonestColor());
        if (WaitsForSecondColor)
            timeCount = Time.Now;
    }

    private IEnumerator<Wait> ScanUntilIdle(HashSet<TileRef> reached)
    {
        do
        {
            for (var index = 0; index < Board.tiles.Length; index++)
            {
                if (Board.tiles[index] is not Candy candy || !IsCandidate(candy) || reached.Contains(candy.Ref))
                    continue;

                var noCover = Board.layerCovers[index] is null or { Hp: 0 };
                if (candy.PreHit())
                {
                    reached.Add(candy.Ref);
                    itemLight?.SetNum(reached.Count * PointsPerCandy);
                    Reach(candy, noCover);
                    yield return Wait.Seconds(LineInterval);
                    timeCount = Time.Now;
                }
                else if (candy.IsMove || candy.IsChange || candy.IsSelected)
                {
                    // It will accept the hit in a moment. One that refuses for any other reason is not worth waiting for.
                    timeCount = Time.Now;
                }
            }

            yield return Wait.NextStep;
        }
        while (Time.Now <= timeCount + IdleSeconds);
    }

    private bool IsCandidate(Candy candy) =>
        candy is { lockCount: 0, Hp: > 0 }
        && Wants(candy.MatchType)
        && !Board.lockGrids[candy.index]
        && Board.layerCovers[candy.index] is not AamberCover { Hp: > 1 };
}
