/*
 * Draws the progress through the deals as a bar with a numbered marker for each, and a hidden tip
 * over every marker. `Create` builds the widgets, `Start` colours them and previews the last deal,
 * and `ChristmasView` calls `Advance` once a new deal is laid out. The saved progress is read
 * afresh at each redraw; the track keeps no copy of it.
 */
namespace Pelora.Game;

/// <summary>The five deals along a bar. A tap on a deal's marker shows its best prize, until the next press.</summary>
public sealed class DealTrack : WidgetComponent
{
    private const float Length = 540;
    private const float TipSeconds = 0.3f;
    private const float PreviewSeconds = 2;
    private const float FillSeconds = 0.3f;
    private const float SwellSeconds = 0.2f;

    private readonly List<Marker> markers = [];
    private ProgressBar slider = null!;

    private static int Progress => LocalData.ChristmasProgress;

    /// <summary>
    /// Five deals have four gaps between them, so progress 0 gives 0, 2 gives 0.5 and 4 gives 1.
    /// The `1f` keeps this from being whole-number division.
    /// </summary>
    private static float Share => Progress / (CardDeal.Deals - 1f);

    public static DealTrack Create()
    {
        var track = new DealTrack { slider = Kit.Bar(Length, 32, Tone.Orange) };
        track.markers.AddRange(CardDeal.BestCards.Select(track.CreateMarker));
        return Ui.Box(track.slider).With(track.markers.Select(marker => marker.Root)).Add(track);
    }

    /// <summary>Fills the bar up to the new deal, and shows what can be won in it.</summary>
    public void Advance() => slider.FillTo(Share, FillSeconds).Linear().Then(() =>
    {
        Redraw();
        // Progress must be a valid index here; the caller advances only while deals remain.
        var face = markers[Progress].Face;
        face.ScaleTo(1.2f, SwellSeconds).Eased(Ease.OutBack).Then(() => face.ScaleTo(1, SwellSeconds));
        Preview(markers[Progress]);
    });

    protected override void Start()
    {
        Redraw();
        Preview(markers[^1]);
    }

    protected override void Update()
    {
        if (Input.PointerPressed)
        {
            HideAllProgressTip();
        }
    }

    private static void ShowTip(Node tip)
    {
        // Stops a shrink still under way, whose end would otherwise hide the tip just opened.
        tip.StopTweens();
        tip.Shown().Scaled(0).ScaleTo(1, TipSeconds).Eased(Ease.OutBack);
    }

    private Marker CreateMarker(CardRewardVo best, int deal)
    {
        var prize = Kit.Reward(104).At(0, 8);
        prize.ShowPrize(best);
        // Only the first deal's tip shows an amount under its prize.
        prize.itemNum.Shown(deal == 0);
        var tip = Ui.Box(Kit.Bubble(148, 144, TailSide.Bottom, prize).At(0, 90)).At(0, 36).Hidden();
        var number = Kit.Outlined("", 34, Tone.Purple).At(0, 4);
        number.Text = $"{deal + 1}";
        var face = Kit.Icon("cards/marker", 80).With(number);
        var glow = Kit.Rays(170);
        var root = Ui.Box(glow, Kit.Tappable(face, () => ShowTip(tip)).Named($"Deal{deal + 1}"), tip);
        // Spreads the markers over the bar around its middle: deal 0 sits at -270, deal 2 at 0 and
        // deal 4 at 270, matching `Share`.
        return new Marker(root.At((deal / (CardDeal.Deals - 1f) - 0.5f) * Length, 0), face, glow.Node, tip);
    }

    private void Redraw()
    {
        slider.Value = Share;
        foreach (var (deal, marker) in markers.Index())
        {
            // The current deal counts as reached and is yellow too; the glow tells it from the
            // earlier ones.
            marker.Face.Sprite = Art.Load(deal <= Progress ? "cards/marker@yellow" : "cards/marker@purple");
            marker.Glow.Active = deal == Progress;
        }
    }

    private void Preview(Marker marker)
    {
        ShowTip(marker.Tip);
        After(PreviewSeconds, HideAllProgressTip);
    }

    private void HideAllProgressTip()
    {
        foreach (var tip in markers.Select(marker => marker.Tip).Where(tip => tip.Active))
        {
            tip.StopTweens();
            // The tip stays active until it has shrunk, and only then is hidden.
            tip.ScaleTo(0, TipSeconds).Eased(Ease.InBack).Then(() => tip.Hidden());
        }
    }

    private sealed record Marker(Node Root, Image Face, Node Glow, Node Tip);
}
