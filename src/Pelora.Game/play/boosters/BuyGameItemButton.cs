namespace Pelora.Game;

/// <summary>
/// One booster with its stock. In the level-start dialog it is a switch that chooses the booster; beneath the board it is a button
/// that arms it. With none in stock, either leads to the booster shop.
/// </summary>
public sealed partial class BuyGameItemButton : WidgetComponent
{
    private const string LockedSound = "LockSound";
    private const int ArmedOrder = 4100;
    private const float CountdownSeconds = 0.25f;

    private Toggle? toggle;
    private bool isArmed;

    private BuyGameItemButton(int itemId) => itemVo = ItemCFG.items[itemId];

    public ItemVo itemVo { get; }

    public BoosterType boosterType => (BoosterType)itemVo.SubType;

    public Vec3 LaunchPosition => Node.WorldPosition;

    public bool isUnlock => DataUtil.ItemIsUnlock(itemVo.UnlockType, itemVo.UnlockNum);

    /// <summary>The first use, on the level at which it unlocks, costs nothing.</summary>
    private bool isFree => LocalData.gameLevel == itemVo.UnlockNum && !LocalData.freeUseItem.data.Contains(itemVo.Id);

    private int Stock => ItemUtil.GetItemCount(itemVo.Id);

    private TimeSpan UnlimitedFor => (ItemUtil.GetGameItemData(itemVo.Id)?.UnlimitedUntil ?? default) - GlobalUtil.Now;

    private bool IsUnlimited => UnlimitedFor > TimeSpan.Zero;

    private bool CanUse => isUnlock && (IsUnlimited || Stock > 0);

    /// <summary>Does what a tap on the switch does, unless it is on already.</summary>
    public void SwitchOn() => toggle?.IsOn = true;

    /// <summary>Draws the eye to it for a moment.</summary>
    public void ShowLight()
    {
        if (isUnlock)
        {
            animator.Play(Shining.Name);
        }
    }

    /// <summary>Lifts it above the dimmed display while it is being aimed. A press on it then cancels, like any beside the board.</summary>
    public void SetArmed(bool armed)
    {
        isArmed = armed;
        _ = armed ? this.SortedAt(ArmedOrder) : this.Unsorted();
        this.Blocking(!armed);
        animator.Play(armed ? Chosen.Name : Resting.Name);
        UpdateData();
    }

    /// <summary>Pays for one use.</summary>
    public void UseBooster()
    {
        FireBaseManager.Instance.PutEvent(IsUnlimited ? "EffectItem_UseUnlimited" : "EffectItem_Use", "Value", GameData.lastSelectedLevel);
        if (IsUnlimited)
        {
            return;
        }

        if (isFree)
        {
            LocalData.freeUseItem.data.Add(itemVo.Id);
            LocalData.Save(LocalData.freeUseItem);
            UpdateData();
        }
        else
        {
            ItemUtil.ReduceItem(itemVo.Id, 1);
        }
    }

    protected override void OnEnabled()
    {
        EventSystem.AddMessage(EventType.ItemChange, OnItemChange);
        OnItemChange([]);
        Every(CountdownSeconds, UpdateData);
    }

    protected override void OnDisabled() => EventSystem.RemoveMessage(EventType.ItemChange, OnItemChange);

    private void OnItemChange(object?[] payload)
    {
        if (isUnlock && IsUnlimited)
        {
            SwitchOn();
        }

        UpdateData();
    }

    private void OnToggled(bool isOn)
    {
        SoundManager.Play(isUnlock ? SoundManager.Click : LockedSound);
        if (isOn && !CanUse)
        {
            toggle?.SetSilently(false);
            Refuse();
            return;
        }

        GameData.boosters.Remove(boosterType);
        if (isOn)
        {
            GameData.boosters.Add(boosterType);
        }

        animator.Play(isOn ? Chosen.Name : Resting.Name);
        UpdateData();
    }

    private void OnButtonPressed()
    {
        if (isUnlock && GameData.gameStatus == GameData.GameStatus.Over)
        {
            return;
        }

        SoundManager.Play(isUnlock ? SoundManager.Click : LockedSound);
        if (!CanUse)
        {
            Refuse();
            return;
        }

        EventSystem.SendMessage(EventType.UseGameItem, this);
        if (!GuideManager.IsInGuideByType(GuideType.UseItem))
        {
            UIManager.UI.OpenView<GameItemUseView>(UIKey.GameItemUseView, UIlayer.Layer1, Dressing.None, view => view.SetData(this));
        }
    }

    /// <summary>A locked booster rattles; one that has run out is offered for sale.</summary>
    private void Refuse()
    {
        if (isUnlock)
        {
            UIManager.UI.OpenView<BuyItemView>(UIKey.BuyItemView, UIlayer.Layer3, Dressing.Dialog, view => view.SetBooster(itemVo));
        }
        else
        {
            animator.Play(Rattling.Name);
        }
    }
}
