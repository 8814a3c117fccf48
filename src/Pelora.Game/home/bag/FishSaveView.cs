/*
 * Confirms storing within the shared removal dialog: Build lays out the parts, SetData puts the
 * number of things on the badge, and Save or the inherited Cancel ends it.
 */
namespace Pelora.Game;

/// <summary>Asks before fish or decorations go back into the bag.</summary>
public sealed class FishSaveView() : FishRemovalView("1001007", "1001006", "A_M_MoveConfirmCancelCLick")
{
    private CountBadge count = null!;

    public override void SetData(FishType fishType, List<FishData> fishDatas)
    {
        // The base call keeps the list that Save later hands to DataUtil.
        base.SetData(fishType, fishDatas);
        count.Count = fishDatas.Count;
    }

    public void Save()
    {
        UIManager.UI.CloseAllPopup();
        DataUtil.SaveFish(fishDatas);
        FireBaseManager.Instance.PutEvent("A_M_MoveConfirmMoveCLick");
        SoundManager.Play("FishStorageSound");
    }

    [Template(UIManager.TemplateFolder + UIKey.FishSaveView)]
    private static Node Build(FishSaveView view) =>
        view.Dialog(title: "1001004", Kit.Button(Tone.Green, "1000000", view.Save),
            Kit.Icon("aquarium/tool-store", 150).At(160, 0).With(view.count = Kit.Badge()));
}
