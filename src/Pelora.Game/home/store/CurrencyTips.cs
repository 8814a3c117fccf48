namespace Pelora.Game;

/// <summary>Explains where gold comes from and what it is for.</summary>
public sealed class TipGoldCoinView : BaseView
{
    [Template(UIManager.TemplateFolder + UIKey.TipGoldCoinView)]
    private static Node Build(TipGoldCoinView view) => Kit.HelpPage("3000066", info: "", view.Close,
        new HelpStep(Mascot.Create(190, Mood.Cheering), "3000067"),
        new HelpStep("shop/gold-pile", "3000068"),
        new HelpStep(Kit.Fish("fish/clownfish", 180), "3000069"));
}

/// <summary>Explains where shells come from and what they are for.</summary>
public sealed class TipFishCoinView : BaseView
{
    [Template(UIManager.TemplateFolder + UIKey.TipFishCoinView)]
    private static Node Build(TipFishCoinView view) => Kit.HelpPage("3000070", info: "", view.Close,
        new HelpStep(Mascot.Create(190, Mood.Cheering), "3000071"),
        new HelpStep("ItemIcon/fishcoin", "3000072"),
        new HelpStep(Kit.Fish("fish/dolphin", 190), "3000073"));
}

/// <summary>Explains how an aquarium earns stars and what they open.</summary>
public sealed class TipStarsView : BaseView
{
    [Template(UIManager.TemplateFolder + UIKey.TipStarsView)]
    private static Node Build(TipStarsView view) => Kit.HelpPage("2030000", info: "", view.Close,
        new HelpStep(Ui.Box(Kit.Icon("decorations/coral", 150).At(-20, -10), Kit.Fish("fish/clownfish", 110).At(36, 30)), "2030001"),
        new HelpStep(Ui.Box(Kit.Icon("kit/star", 150).At(10, 10), Kit.Icon("home/beauty", 84).At(-52, -46)), "2030002"),
        new HelpStep("Texture/Map/icon_10002", "2030003"));
}
