/*
 * Builds the node tree of an aquarium card and fills the fields that the other half of the class
 * works with. Two faces of the same size lie in one box, content for a real aquarium and
 * theNextObj for the card that promises more, and SetData shows one of them. The finished
 * component is attached to the card's node, where FishSceneView looks it up.
 */
namespace Pelora.Game;

public sealed partial class FishSceneItem
{
    internal static readonly Vec2 CardSize = new(680, 328);

    /// <summary>
    /// Star centres its row on index 1, so this count and that offset must change together.
    /// </summary>
    private const int StarsPerAquarium = 3;

    internal static FishSceneItem Build()
    {
        var item = new FishSceneItem();
        var card = Ui.Box(
            item.content = Kit.Tile(CardSize.X, CardSize.Y).Named("Content").With(
                item.sceneBigIcon = Ui.Image().Size(644, 284).At(0, 5),
                item.lockObj = Ui.Fill(Shadow.WithAlpha(0.6f)).Rounded(20).Size(644, 284).At(0, 5).With(
                    item.img_lock = Kit.Icon("kit/lock", 104).At(0, 2),
                    item.unlockTxt = Kit.Title(size: 30).Size(600, 50).At(0, -92)),
                Kit.Sliced("kit/pill", 360, 56).At(-84, 104).With(
                    item.title = Kit.Outlined(size: 32).Stretch(50, 2, 16, 4).OneLine(),
                    item.sceneIcon = Kit.Icon(null, 104).Anchored(Anchors.Left).At(-6, 0)),
                Kit.Glow(220, Ink.Foam).At(240, 68).With(
                    Kit.Icon("kit/air-bubble", 144),
                    item.animalPos = FishStand.Create(0.28f).At(0, -42)),
                item.starts = Kit.Sliced("kit/pill", 236, 64).At(-190, -92).With(Enumerable.Range(0, StarsPerAquarium).Select(item.Star)),
                item.isNew = NewTag.Create().Scaled(1.4f).At(-216, -84),
                item.selectObj = Kit.Icon("kit/tick", 64).At(-232, 68),
                item.bagBtn = Kit.RoundButton("aquarium/tool-store", item.OpenDecorateView, 112).Named("Bag").At(256, -76)),
            item.theNextObj = Kit.DarkInset(CardSize.X, CardSize.Y).With(
                Kit.Icon("shop/uncharted", 250).At(-170, 0).Floating(5),
                item.theNextlock = Kit.Icon("kit/lock", 96).At(140, 60),
                Kit.Outlined("1003002", 34).Size(340, 110).At(140, -56))).Size(CardSize);
        // The whole card is the button for Select, while the bag button inside it has its own
        // action.
        Ui.Button(card, item.Select).PressedScale = 0.98f;
        return card.Add(item);
    }

    private Image Star(int index)
    {
        // Stars are added from left to right, at -72, 0 and 72, so the list index matches the
        // place in the row. The earned star lies on the empty one, which shows through when it is
        // hidden.
        stars.Add(Kit.Icon("kit/star", 72));
        return Kit.Icon("kit/star-empty", 56).At((index - 1) * 72, 2).With(stars[^1]);
    }
}
