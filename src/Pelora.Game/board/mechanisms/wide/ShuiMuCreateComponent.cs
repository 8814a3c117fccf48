/*
 * Creates jellyfish at marked cells, in one round per move. The MoveNextStep message arms a
 * request, and Update carries it out when the delay is over and the board is stable. CreateShuiMu
 * works out how many to try for and goes through the entrances in random order. TryCreate clears a
 * cell and places the jellyfish, and Rise brings it up into view.
 */
namespace Pelora.Game;

/// <summary>Lets jellyfish rise out of the level's whirlpools after each move, as far as their quota allows.</summary>
public sealed class ShuiMuCreateComponent : Mechanism
{
    private const float DelayAfterMove = 1;
    private const float RiseSeconds = 0.5f;
    private const float OptionalChance = 0.4999f;

    private bool isReadyCreate;
    private float timeCd;

    protected override void OnEnabled()
    {
        Board.levelTestNeedStable = true;
        EventSystem.AddMessage(EventType.MoveNextStep, OnMoveNextStep);
        foreach (var cell in Board.level.shuiMuEntrances)
            Templates.Create(Fx.Folder + "Vortex", TilePool.Instance)?.At(Board.tilePositions[cell].XY);
    }

    protected override void OnDisabled() => EventSystem.RemoveMessage(EventType.MoveNextStep, OnMoveNextStep);

    protected override void Update()
    {
        // An unstable board only postpones the request, which stays armed.
        if (!isReadyCreate || Time.Now <= timeCd || !Board.isStable)
            return;

        // Cleared before the quota is looked up, so a round without an open quota is dropped and
        // not tried again in every frame.
        isReadyCreate = false;
        if (Board.level.ElementConfigs.Find(quota => quota.candyType == CandyType.Jellyfish_Goal) is { IsOpen: true } quota)
            CreateShuiMu(quota);
    }

    /// <summary>First those that the board is short of; then an even chance for each that the quota's most allows beyond them.</summary>
    private static void CreateShuiMu(ElementConfig quota)
    {
        var candidates = new List<int>(Board.level.shuiMuEntrances);
        Rng.Game.Shuffle(candidates);
        // With LeastNum 3, NowNum 1 and MaxNum 4, two are forced, and each of the other two is
        // granted by its own draw.
        var forced = Math.Max(0, quota.LeastNum - quota.NowNum);
        var optional = Enumerable.Range(0, Math.Max(0, quota.MaxNum - forced)).Count(_ => Rng.Game.Chance(OptionalChance));

        // The limit is read anew before each entrance, so jellyfish counted during the round can
        // end it.
        foreach (var cell in candidates.TakeWhile(_ => quota.Num < quota.Sum))
        {
            // An entrance that is blocked uses up a chance, but not a jellyfish that is owed.
            if (forced > 0)
                forced -= TryCreate(cell, quota) ? 1 : 0;
            else if (optional-- > 0)
                TryCreate(cell, quota);
        }
    }

    private static bool CanCreate(int cell) =>
        Board.level.tiles[cell] is not HoleTile && !Board.lockGrids[cell] && Board.layerCovers[cell] is not { Hp: > 0 }
        && (Board.tiles[cell] is not { } piece || GivesWay(piece));

    /// <summary>
    /// Only an idle, ordinary candy gives way, and if it can be attacked it must be on its last
    /// hit.
    /// </summary>
    private static bool GivesWay(Tile piece) =>
        piece is Candy { IsBusy: false } candy and not (ISpecial or Collectable or Globefish or Biscuit_Candy)
        && !candy.candyType.IsJellyfish()
        && (!candy.CanBeAttack || candy.Hp == 1);

    private static bool TryCreate(int cell, ElementConfig quota)
    {
        if (!CanCreate(cell))
            return false;

        Board.ExplodeTile(Board.tiles[cell]);
        // The piece may outlast the blow. The cell is then left to it, and a forced jellyfish is
        // still owed.
        if (Board.tiles[cell] != null)
            return false;

        var (x, y) = Board.level.CellOf(cell);
        // Adds the colour's number to the first jellyfish type, so those types must follow the
        // order of the colours.
        var jellyfish = TilePool.Take(CandyType.Blue_Jellyfish + (int)Rng.Game.Pick(Board.level.availableColors)).InCell(x, y);
        Board.CountAgainstQuota(jellyfish, quota);
        Board.SetTile(jellyfish, x, y);
        jellyfish.Run(Rise(jellyfish));
        return true;
    }

    private static IEnumerator<Wait> Rise(Candy jellyfish)
    {
        // Read before the jellyfish is moved a cell down to start its rise.
        var home = jellyfish.RestPosition;
        (jellyfish.Hp, jellyfish.lockCount, jellyfish.Layer) = (0, 1, BoardLayer.Pieces + 1);
        jellyfish.At(home - Vec3.UnitY * GameLogic.tileH).Fill(home, Direct.DownToUp);
        jellyfish.PlayAnimation("up");
        yield return Wait.For(jellyfish.MoveLocalTo(home, RiseSeconds));

        (jellyfish.Hp, jellyfish.lockCount, jellyfish.Layer) = (1, 0, BoardLayer.Pieces);
        jellyfish.Position = home;
        // It may complete a match where it comes to rest, so matches have to be looked for again.
        GameLogic.isHandleMatches = true;
    }

    /// <summary>
    /// A further move before the round has run starts the delay afresh and does not add a second
    /// round.
    /// </summary>
    private void OnMoveNextStep(object?[] args) => (isReadyCreate, timeCd) = (true, Time.Now + DelayAfterMove);
}
