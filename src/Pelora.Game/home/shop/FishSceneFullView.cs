namespace Pelora.Game;

/// <summary>Says that the aquarium has no room left. The first time, a tutorial then shows how to make some.</summary>
public sealed class FishSceneFullView : BaseView
{
    private TextEx desc = null!;

    /// <summary>Leaves the shop, and explains why that row cannot be added.</summary>
    public static void Show(FishVo refused)
    {
        UIManager.UI.CloseAllPopup();
        UIManager.UI.OpenView<FishSceneFullView>(UIKey.FishSceneFullView, UIlayer.Layer3, Dressing.Dialog,
            view => view.desc.TextId = refused.IsDecoration ? "1001024" : "1001011");
    }

    public override void Close()
    {
        base.Close();
        GuideManager.TriggerGuide(HomeGuide.FullAquarium, GuideManager.HomeScene);
    }

    [Template(UIManager.TemplateFolder + UIKey.FishSceneFullView)]
    private static Node Build(FishSceneFullView view) =>
        Kit.Dialog(title: "1001023", height: 720, onClose: view.Close,
            Kit.Showcase(552, 290, Kit.Icon("shop/full-bowl", 270).Floating(5)).At(0, 135),
            view.desc = Kit.Body().At(0, -95),
            Kit.Button(Tone.Green, "1000005", view.Close, width: 320).Named("Continue").At(0, -250));
}
