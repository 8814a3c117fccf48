/*
 * Edits the selected decoration's saved record in answer to the toolbar's buttons. SetTarget
 * chooses the item, and the buttons go through Edit, which does nothing unless that item is a
 * decoration that still exists. Mirroring and resizing save the record at once, while storing and
 * selling only open a dialog about it. LateUpdate keeps the toolbar beside its target.
 */
namespace Pelora.Game;

/// <summary>The toolbar that hovers over the selected decoration: mirror, smaller, larger, store and sell.</summary>
public sealed partial class ProcessAction : Component
{
    private const float SmallestScale = 0.7f;
    private const float LargestScale = 1.3f;
    private const float ScaleStep = 0.1f;

    private Tool zoomIn = null!;
    private Tool zoomOut = null!;
    private Tool sale = null!;
    private SceneItem? target;

    public void SetTarget(SceneItem? item)
    {
        target = item;
        UpdateBtnState();
        Hover();
    }

    public void UpdateBtnState()
    {
        if (!target.Exists())
            return;
        // Resize clamps to these very limits, so at 0.7 or 1.3 the strict comparison fails and the
        // button turns grey.
        zoomIn.Allow(target.fishData.scale > SmallestScale);
        zoomOut.Allow(target.fishData.scale < LargestScale);
        sale.Allow(target.fishVo.CanSale == 1);
    }

    public void Rotate() => Edit("A_M_MainSceneDSymmetric", decoration =>
    {
        // No redraw is asked for: Decorate reads the direction again whenever it sets its scale.
        decoration.fishData.direct = decoration.fishData.direct == 0 ? 1 : 0;
        LocalData.Save(LocalData.fishDatas);
    });

    /// <summary>Makes it smaller, despite the name.</summary>
    public void ZoomIn() => Edit("A_M_MainSceneDNarrow", decoration => Resize(decoration, -ScaleStep));

    public void ZoomOut() => Edit("A_M_MainSceneDEnlarge", decoration => Resize(decoration, ScaleStep));

    /// <summary>Offers to put it back in the bag.</summary>
    public void Save() => Edit("A_M_MainSceneDecorateMove", decoration => Ask(UIKey.FishSaveView, decoration.fishData));

    public void Sale() => Edit("A_M_MainSceneDSale", decoration => Ask(UIKey.FishSaleView, decoration.fishData));

    protected override void LateUpdate() => Hover();

    private static void Ask(string dialog, FishData record) =>
        UIManager.UI.OpenView<FishRemovalView>(dialog, UIlayer.Layer3, Dressing.Dialog, view => view.SetData(FishType.Decorate, [record]));

    private void Edit(string analyticsEvent, Action<Decorate> edit)
    {
        if (target is not Decorate { IsGone: false } decoration)
            return;
        edit(decoration);
        FireBaseManager.Instance.PutEvent(analyticsEvent);
    }

    /// <summary>
    /// The record changes first, because UpdateBtnState and Decorate.Resize both read the new scale
    /// from it. A step up from 1.3 gives 1.4, which is clamped back to 1.3.
    /// </summary>
    private void Resize(Decorate decoration, float step)
    {
        // Rounding keeps to the seven sizes however often the player goes up and down.
        decoration.fishData.scale = Math.Clamp(MathF.Round(decoration.fishData.scale + step, 1), SmallestScale, LargestScale);
        LocalData.Save(LocalData.fishDatas);
        UpdateBtnState();
        decoration.Resize();
    }
}
