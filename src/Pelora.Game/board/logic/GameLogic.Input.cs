namespace Pelora.Game;

// From the pointer to a swap or a tap.
public sealed partial class GameLogic
{
    private const float DragDistance = 0.5f;
    private const string TouchSound = "ElementsOperationSound";

    /// <summary>The automatic player must wait for a long rest, because this level has parts that move after the pieces do.</summary>
    public bool levelTestNeedStable;

    private readonly AutoPlayer autoPlayer;
    private TileRef selectedTile;
    private Vec3 mouseButtonDownPos;

    /// <summary>Ends a press or drag in progress, without a tap.</summary>
    public void UpdateHandleInput() => ReleasePress(canTap: false);

    /// <summary>Handles one step of a pointer, the player's or the automatic player's.</summary>
    internal void HandleInput(Vec3 pointer, bool mouseButtonDown, bool mouseButtonUp, bool isOverInterface = false)
    {
        if (Time.Now >= suggestedTimer)
            HighlightRandomMatch();

        if (mouseButtonDown && !isOverInterface)
            Press(pointer);

        // A release counts wherever it happens: a piece left pressed would keep the board from ever coming to rest.
        if (mouseButtonUp)
            ReleasePress(canTap: !isOverInterface);
        else if (!isOverInterface)
            Drag(pointer - mouseButtonDownPos);
    }

    private static Vec3 PointerInWorld() => Camera.Main.ScreenToWorld(Input.PointerPosition);

    private void TakeInput()
    {
        if (GameData.gameStatus != GameData.GameStatus.Start)
            UpdateHandleInput();
        else if (isUsingGameItem)
            HandleBoosterInput();
        else if (isHandleGame && GameData.startAutoMouse)
            autoPlayer.Step();
        else if (isHandleGame)
            HandleInput(PointerInWorld(), Input.PointerPressed, Input.PointerReleased, IsPointerTaken());
    }

    /// <summary>A tutorial covers the screen and says itself which cells may be touched; a service's screen lets nothing by.</summary>
    private bool IsPointerTaken() =>
        (Input.PointerPressed || selectedTile.Tile != null)
        && (ServiceScreen.Top is not null || (!GuideManager.IsInGuide && Pointer.IsOverInterface));

    private void Press(Vec3 pointer)
    {
        Unselect();
        mouseButtonDownPos = pointer;
        var (x, y) = CellAt(pointer);
        if (GetTile(x, y) is not { } tile || !CanBeMovedByPlayer(tile) || !GuideManager.CheckTileGuide(tile.index))
            return;

        selectedTile = tile.Ref;
        tile.PressDown();
    }

    private void ReleasePress(bool canTap)
    {
        if (Unselect() is not { } tile)
            return;

        SoundManager.Play(TouchSound);
        if (canTap && tile is { IsBusy: false, Hp: not 0 })
            tile.PressUp();
    }

    private Tile? Unselect()
    {
        var tile = selectedTile.Tile;
        selectedTile = default;
        if (tile == null)
            return null;

        tile.IsSelected = false;
        tile.SetLight(false);

        // A held piece breaks a run, so one may have formed around it unnoticed.
        isHandleMatches = true;
        return ContainTile(tile) ? tile : null;
    }

    private void Drag(Vec3 offset)
    {
        if (selectedTile.Tile is not { } dragged || DirectionOf(offset) is not { } direct)
            return;

        var (x, y) = (dragged.x + direct.Step().X, dragged.y + direct.Step().Y);
        var hitTile = GetTile(x, y);
        var isOpen = level.IsOnBoard(x, y) && !lockGrids[level.IndexOf(x, y)] && (hitTile == null || CanBeMovedByPlayer(hitTile));

        // In a tutorial the finger may still find the right way.
        if (isOpen && !GuideManager.CheckTileGuide(level.IndexOf(x, y)))
            return;
        if (Unselect() == null)
            return;

        if (isOpen && CanBeMovedByPlayer(dragged))
        {
            BeginSwap(dragged, x, y);
        }
        else
        {
            dragged.PlayAnimation(PieceClips.Nudge(direct));
            hitTile?.ShowRefusal();
        }
    }

    private static Direct? DirectionOf(Vec3 drag) => drag switch
    {
        { X: > DragDistance } => Direct.LeftToRight,
        { X: < -DragDistance } => Direct.RightToLeft,
        { Y: > DragDistance } => Direct.DownToUp,
        { Y: < -DragDistance } => Direct.UpToDown,
        _ => null,
    };

    private bool CanBeMovedByPlayer(Tile tile) => tile is { IsBusy: false, Hp: not 0 } && IsSwappable(tile.index);
}
