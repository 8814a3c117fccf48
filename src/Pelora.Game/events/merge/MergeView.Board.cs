/*
 * Turns taps, drags, boxes and the stash into changes of the cells, which hold the live board, and
 * writes them back through MergeRules. A drag runs through TryPickUp, ShowItemLight, PutDown and
 * then, if it ends on another cell, ChangeTwoItem, which merges or swaps. A merge that makes an
 * animal may scatter pieces, fill the stash and raise the level. Cells take their new piece at
 * once while its picture is still flying, so EmptyCells can be relied on in mid-flight.
 */
namespace Pelora.Game;

// What boxes, the stash, taps and drags do to the board. Each change is saved before it is shown.
public sealed partial class MergeView
{
    private const float CollectSeconds = 0.6f;
    private const float SparkSeconds = 0.4f;

    /// <summary>
    /// Set by a tap only, and cleared through SetSide(null).
    /// </summary>
    private MergeItem? selectItem;
    private MergeItem? litItem;

    /// <summary>False while a new level is being presented.</summary>
    private bool itemCanChange = true;

    public IReadOnlyList<MergeItem> Cells => mergeItems;

    private List<MergeItem> EmptyCells => mergeItems.FindAll(cell => cell.IsEmpty);

    /// <summary>Answers whether a piece may be dragged now, and if so makes way for it.</summary>
    internal bool TryPickUp()
    {
        // On false the cell ignores the rest of the drag, so PutDown is not called for it.
        if (!itemCanChange)
        {
            return false;
        }

        if (LocalData.MergeShowLevel == 1)
        {
            EventSystem.SendMessage(EventType.TileGuideOver);
        }

        // Holds the idle timer at zero until PutDown.
        itemIsMoving = true;
        PointAt(null);
        SetSide(null);
        return true;
    }

    internal void PutDown()
    {
        itemIsMoving = false;
        ShowItemLight(null);
    }

    /// <summary>Lights the cell that the dragged piece would merge into, and no other.</summary>
    internal void ShowItemLight(MergeItem? target)
    {
        if (target != litItem)
        {
            litItem?.OnItemOut();
            litItem = target;
            litItem?.OnItemIn();
        }
    }

    /// <summary>The piece of one cell has been dropped on another.</summary>
    internal void ChangeTwoItem(MergeItem current, MergeItem target)
    {
        // An empty target never matches, so a drop there is a swap with nothing, which simply
        // moves the piece.
        if (current.CanMergeWith(target))
        {
            Merge(current, target);
        }
        else
        {
            SoundManager.Play("MergeDropSound");
            current.Exchange(target);
        }

        // Frames the target without selecting it: picking up cleared selectItem, so a collectable
        // just dropped still needs two taps.
        SetSide(target);
        // Must follow the merge, since this one save also covers the pieces that the merge
        // scattered.
        SaveItem();
    }

    /// <summary>The first tap selects a piece; a second one on a collectable collects it.</summary>
    internal void OnClickCell(MergeItem cell)
    {
        // Comes before the checks, so a tap on an empty cell also removes the hand.
        PointAt(null);
        if (!itemCanChange || cell.mergeItemVo is not { } piece)
        {
            return;
        }

        if (cell == selectItem && !piece.IsAnimal)
        {
            Collect(cell, piece);
            return;
        }

        SoundManager.Play(SoundManager.Click);
        selectItem = cell;
        SetSide(cell);
        cell.Piece.PlayAni("click");
    }

    private static void Play(ObjectPool effect, MergeItem cell) => effect.GetObject().WorldPosition = cell.Node.WorldPosition;

    /// <summary>
    /// Removes what it draws, so no entry is drawn twice. The list must not be empty, which the
    /// callers check first.
    /// </summary>
    private static T TakeAny<T>(List<T> list)
    {
        int index = Rng.Game.Range(0, list.Count);
        var taken = list[index];
        list.RemoveAt(index);
        return taken;
    }

    private void UpdateUI()
    {
        foreach (var (cell, id) in mergeItems.Zip(MergeRules.Layout))
        {
            cell.ChangeIcon(id);
        }
    }

    /// <summary>
    /// The order of mergeItems is the saved order, and there must be exactly MergeRules.Cells
    /// entries, or the layout reads back as an empty board.
    /// </summary>
    private void SaveItem() => MergeRules.Layout = mergeItems.ConvertAll(cell => cell.iconID);

    private void ShowBoxes()
    {
        int boxes = txtBoxNum.Count = LocalData.MergeItemNum;
        boxBtn.Shown(boxes > 0);
        startBtn.Shown(boxes <= 0 && isStart);
    }

    private void ShowSaveNum()
    {
        txtSaveNum.Count = MergeRules.Stash.Count;
        saveBtn.Shown(txtSaveNum.Count > 0);
    }

    /// <summary>Puts the frame around a cell, or with null takes it away and forgets the selection.</summary>
    private void SetSide(MergeItem? cell)
    {
        side.Hidden();
        if (cell is null)
        {
            selectItem = null;
        }
        else
        {
            side.Shown().WorldPosition = cell.Node.WorldPosition;
        }
    }

    /// <summary>
    /// Also tells the player when the board is full, so callers test it last, once they know there
    /// is a piece to place.
    /// </summary>
    private bool HasRoom()
    {
        if (EmptyCells.Count > 0)
        {
            return true;
        }

        SoundManager.Play("LockSound");
        TipView.Show(LanguageManager.GetText("2031003"));
        return false;
    }

    private void OnClickBox()
    {
        if (!itemCanChange || LocalData.MergeItemNum <= 0 || !HasRoom())
        {
            return;
        }

        btnBoxLight.Hidden().Shown();
        GameData.currShowMergeItem = --LocalData.MergeItemNum;
        FireBaseManager.Instance.PutEvent("Merge_Click");

        // The first tutorial shows a drag from the cell beside the first piece.
        var neighbour = mergeItems[MergeRules.FirstCell + 1];
        bool isTaught = GuideManager.IsInGuideById((int)Tutorial.FirstMerge) && neighbour.IsEmpty;
        Drop(MergeRules.DrawFromBox(LocalData.MergeShowLevel), isTaught ? neighbour : Rng.Game.Pick(EmptyCells), from: boxBtn);
        ShowBoxes();
    }

    /// <summary>
    /// Each read of Stash parses a new list, so the shortened copy has to be assigned back or the
    /// piece would stay in the stash.
    /// </summary>
    private void OnClickSave()
    {
        if (MergeRules.Stash is not { Count: > 0 } stash || !HasRoom())
        {
            return;
        }

        Drop(TakeAny(stash), Rng.Game.Pick(EmptyCells), from: saveBtn);
        MergeRules.Stash = stash;
        ShowSaveNum();
    }

    private void Drop(int piece, MergeItem cell, IHasNode from)
    {
        // Fills the cell before the flight begins, so that another drop cannot choose it
        // meanwhile.
        cell.ChangeIcon(piece);
        SaveItem();
        cell.Piece.DropFrom(from.Node.WorldPosition, () => OnLanded(cell));
    }

    private void OnLanded(MergeItem cell)
    {
        SoundManager.Play("MergeDropSound");
        Play(createLightPool, cell);
    }

    private void Collect(MergeItem cell, MergeItemVo piece)
    {
        var items = ItemUtil.GetItemDatas(piece.Reward);
        ItemUtil.AddItem(items);
        cell.ChangeIcon(MergeRules.Empty);
        SaveItem();
        SetSide(null);
        EventSystem.SendMessage(EventType.ShowCoinChange);
        SoundManager.Play("CoinGetSound");
        tranFlyReward.Node.WorldPosition = cell.Node.WorldPosition;
        // The whole reward has been added, but only its first item is shown flying, so a reward
        // needs at least one.
        tranFlyReward.Cell.SetData(items[0]);
        tranFlyReward.Swell(CollectSeconds);
    }

    private void Merge(MergeItem current, MergeItem target)
    {
        // Absorb empties the source cell and returns the piece with the next id, so two of id 2
        // leave one of id 3 in the target.
        var made = target.Absorb(current);
        FireBaseManager.Instance.PutEvent("Merge_Animal", "Value", made.Id);
        SoundManager.Play("MergeSound");
        Play(createLightPool, target);
        if (made.IsAnimal)
        {
            OnAnimalMade(target, made);
        }
        else if (made.IsHighest)
        {
            TeachCollecting(Tutorial.TopCollectable, target);
        }
    }

    private void OnAnimalMade(MergeItem cell, MergeItemVo animal)
    {
        var drops = MergeRules.DropsOf(animal);
        bool scatters = drops.Count > 0;
        // Compared before the level is raised below. At level 2, making animal 3 is a new level,
        // but making a second 3 is not.
        bool isNewLevel = animal.Id > LocalData.MergeShowLevel;
        if (scatters)
        {
            Play(lightPool, cell);
            CreateAniReward(cell, drops, isNewLevel);
        }

        if (isNewLevel)
        {
            // Saved before the page is run, because the level strip and the tutorials read the
            // level from LocalData.
            LocalData.MergeShowLevel = animal.Id;
            Run(OpenNewPage(scatters ? ScatterSeconds : MergeSeconds));
        }
    }

    /// <summary>Scatters pieces over the empty cells. Those that find none go to the stash.</summary>
    private void CreateAniReward(MergeItem source, List<int> drops, bool isNewLevel)
    {
        // The merge has just freed the source cell, so there is room for at least one. With one
        // free cell and three drops, one is tossed and two are left for the stash.
        for (var room = EmptyCells; room.Count > 0 && drops.Count > 0;)
        {
            var cell = lastScattered = TakeAny(room);
            cell.ChangeIcon(TakeAny(drops));
            cell.Piece.TossFrom(source.Node.WorldPosition, () => OnLanded(cell));
        }

        // Assigned on each scatter, so a merge without leftovers or a new level also clears an
        // earlier true.
        isGuideGold = drops.Count > 0 && isNewLevel;
        if (drops.Count > 0)
        {
            MergeRules.Stash = [.. drops, .. MergeRules.Stash];
            FlyToStash(source);
        }
    }

    private void FlyToStash(MergeItem source)
    {
        // The button is shown here because it may have been hidden while the stash was empty; its
        // count changes only when the spark arrives.
        var (start, end) = (source.Node.WorldPosition, saveBtn.Shown().Node.WorldPosition);
        var spark = AddSpark(start);
        Tween.Value(0, 1, SparkSeconds, t => spark.WorldPosition = Bezier.CalculateCubicBezierPoint(t, start, start + Vec3.UnitY, end))
            .For(spark).Then(() =>
            {
                spark.Destroy(0.1f);
                saveBtn.Bump();
                ShowSaveNum();
                // After a new level, TeachNewLevel starts this tutorial instead, so it is not
                // asked for twice.
                if (!isGuideGold)
                {
                    Teach(Tutorial.Stash);
                }
            });
    }
}
