/*
 * Builds the node tree of the peak hub and keeps in fields the nodes that ShowUI, OpenChest and
 * UpdateUI change later. The buttons and the close action go through WhenIdle, so they do nothing
 * until ShowUI has set canClose. Texts, chest look and bar value are left unset here; UpdateUI
 * fills them from the saved progress.
 */
namespace Pelora.Game;

public sealed partial class FullLevelView
{
    private const float BarWidth = 440;

    /// <summary>
    /// Numbered from 1 for the player but indexed from 0. UpdateUI compares the index with the
    /// wins: with 1 win, index 0 is passed, 1 is next and 2 lies beyond.
    /// </summary>
    private readonly Station[] stations = [.. Enumerable.Range(1, PeakChallenge.WinsPerChest).Select(number => new Station(number))];
    private RewardChest skeleBox = null!;
    private ProgressBar slider = null!;
    private TextEx txtPieces = null!;
    private Node tranPaoPao = null!, goProgressEff = null!;

    /// <summary>
    /// Stations sit at -220, 0 and 220, the ends and middle of the bar, which matches ShareOf: 1
    /// win gives 0, 2 give 0.5, 3 give 1. The offset of 1 holds only for three stations.
    /// </summary>
    [Template("Prefabs/UI/FullLevelView")]
    private static Node Build(FullLevelView view) => Kit.Page(title: "2008001", backdrop: "play/peak", onClose: view.WhenIdle(view.Close),
        Kit.RisingBubbles(),
        Ui.Box(Kit.Rays(820), Kit.Glow(520), Kit.Sparkles(420)).At(0, 190),
        view.skeleBox = Kit.Chest(1, 310).At(0, 182),
        view.tranPaoPao = Ui.Box(Kit.Icon("kit/air-bubble", 180), Kit.Fish(FishModels.ArtOf(FishCFG.items[PeakChallenge.PrizeFish]), 140))
            .At(-274, 396).Floating(height: 10, seconds: 3.2f),
        Kit.Counter(ItemNum.ArtOf(ItemId.FishPiece), view.txtPieces = Kit.Number(30), 170, widest: 220).At(-262, 272),
        Kit.InfoButton(view.WhenIdle(view.OnClickHelp)).Named("Help").At(318, 446),
        Kit.RoundButton(ItemNum.ArtOf(ItemId.RankScore), view.WhenIdle(view.OnClickTrophy), 104).Named("Trophy").At(312, 336),
        view.slider = Kit.Bar(BarWidth, 44, Tone.Orange).At(0, -150),
        Ui.Box(view.stations.Select((station, index) => station.Root.At((index - 1) * BarWidth / 2, 0))).At(0, -150),
        view.goProgressEff = Kit.Emitter(Bursts.Stars(count: 16) with { Area = new Vec2(BarWidth, 0) }).At(0, -150).Hidden(),
        Kit.DarkInset(600, 110).At(0, -312).With(Kit.Title("2008002", 30).Stretch(24, 8)),
        Kit.Button(Tone.Green, "1000003", view.WhenIdle(view.OnClickStart), 380, 120).Named("Start").At(0, -480).Pulsing());

    /// <summary>One of the three wins on the way to the chest.</summary>
    private sealed class Station
    {
        private readonly Image light = Kit.Rays(280), disc = Kit.Icon(null, 128), tick = Kit.Icon("kit/star", 92).At(0, 4);
        private readonly TextEx figure = Kit.Outlined(size: 58).At(0, 4);

        public Station(int number) => Root = Ui.Box(light, disc, figure.Saying($"{number}"), tick);

        public Widget Root { get; }

        /// <param name="ahead">Below 0 for a station that is passed, 0 for the next one, above 0 for those beyond.</param>
        public void Show(int ahead)
        {
            disc.Sprite = Art.Load(ahead switch { < 0 => "kit/button-round-green", 0 => "kit/button-round", _ => "kit/button-round-grey" });
            // Figure and tick share one spot, so exactly one of them is shown.
            figure.Outlined(Ink.Outline(ahead == 0 ? Tone.Blue : Tone.Grey)).Shown(ahead >= 0);
            light.Shown(ahead == 0);
            tick.Shown(ahead < 0);
        }
    }
}
