/*
 * Plays a timed sequence over the board, started by InitAnimData once the template has filled in
 * the shell. Each booster gets an icon that waits out the banner, then Fly carries it along a
 * curve to its candy. On landing, MoveComplete releases that candy and puts the matching special
 * one in its cell. Separate timers start the flights and close the view, so their lengths must be
 * changed together.
 */
namespace Pelora.Game;

/// <summary>
/// The win streak's shell hands out its boosters as a level starts. Each flies to a candy that the board has locked for it, and takes
/// its place; so this view must not be closed before they have landed.
/// </summary>
public sealed class WinStreakAnimView : BaseView
{
    private const float BannerSeconds = 1.2f;
    private const float FlightSeconds = 0.4f;
    private const float LingerSeconds = 0.7f;
    private const float FlightArch = 250;
    private const float IconPitch = 150;

    /// <summary>
    /// Key times are shares of the clip: 0.8 of its 1.5 seconds is 1.2, so the banner starts to
    /// shrink just as the boosters take off.
    /// </summary>
    private static readonly Clip Presenting = Clip.Once("in", BannerSeconds + 0.3f)
        .Scale(0, (0.22f, 1, Ease.OutBack), (0.8f, 1), (1, 0.6f, Ease.InQuad)).Fade((0.8f, 1), 0);

    private Image shell = null!;

    public WinStreakAnimView() => escapeClose = false;

    public static string GetIconName(BoosterType bType) => "ItemIcon/" + bType switch
    {
        BoosterType.H or BoosterType.V => "Icon_Huojianshu",
        BoosterType.Bomb => "Clear_Bomb",
        BoosterType.HuoJian => "Huojian",
        _ => GameData.IsColorSuper ? "ColorBomb_superball" : "Clear_ColorBomb",
    };

    /// <summary>
    /// Boosters and candies pair up by index, and a candy is looked up only when its flight starts,
    /// so the list must still hold one for each booster then.
    /// </summary>
    public void InitAnimData(List<BoosterType> boosters, List<Tile> candies)
    {
        shell.Sprite = Art.Load(WinStreakPanel.ShellOf(LocalData.WinStreakCurState));
        foreach (var (index, booster) in boosters.Index())
        {
            // Centres the row: three boosters stand at -150, 0 and 150.
            var icon = Ui.Box(Kit.Glow(210), Kit.Icon(GetIconName(booster), 120).Pulsing())
                .At((index - (boosters.Count - 1) / 2f) * IconPitch, -90).Entering(0.25f + 0.1f * index, 0.3f);
            this.With(icon);
            After(BannerSeconds, () => Fly(icon, candies[index], booster));
        }

        // Flights end at 1.2 + 0.4 = 1.6 seconds and the view closes at 1.9, which leaves 0.3 for
        // the landing bursts.
        After(BannerSeconds + LingerSeconds, Close);
    }

    [Template("Prefabs/UI/WinStreakAnimView")]
    private static Node Build(WinStreakAnimView view) => Ui.Screen(Ui.Box(
        Kit.Glow(1300, Color.Hex(0x04133a, 0.95f)),
        Kit.Rays(760, Ink.Foam).At(0, 190),
        Kit.Glow(520, Ink.Foam).At(0, 190),
        Kit.Sliced("kit/panel", 690, 240).At(0, -74),
        view.shell = Kit.Icon(null, 290).At(0, 200),
        Kit.Ribbon(Kit.Title("2033000", 46), 560, Tone.Red).At(0, 36),
        Kit.Sparkles(520).At(0, 190)).Animated(Presenting));

    /// <summary>
    /// Unlisted boosters become a colour bomb, as they do in GetIconName, so a new booster needs a
    /// case in both.
    /// </summary>
    private static SpecialCandyType SpecialOf(BoosterType booster) => booster switch
    {
        BoosterType.H => SpecialCandyType.BlueCandyHorizontalStriped,
        BoosterType.V => SpecialCandyType.BlueCandyVerticalStriped,
        BoosterType.Bomb => SpecialCandyType.BlueCandyWrapped,
        BoosterType.HuoJian => SpecialCandyType.PlaneCandy,
        _ => SpecialCandyType.ColorBomb,
    };

    private static void MoveComplete(Tile tile, BoosterType type)
    {
        if (GameLogic.Instance.OrNull() is { } board)
        {
            tile.Release();
            board.CreateSpecialCandy(SpecialOf(type), tile.x, tile.y).Scaled(0.6f).ScaleTo(1, 1).Eased(Ease.OutElastic);
        }
    }

    private void Fly(Widget icon, Tile tile, BoosterType booster)
    {
        var start = icon.LocalPosition;
        var end = new Vec3(Widget.SurfaceToLocal(Camera.Main.WorldToScreen(tile.Node.WorldPosition).XY), 0);
        // The one control point lies midway across and 250 above the target, so the icon comes
        // down onto the candy.
        var control = new Vec3((start.X + end.X) / 2, end.Y + FlightArch, 0);
        icon.With(Kit.Emitter(Bursts.SparkleTrail())).ScaleTo(0.7f, FlightSeconds);
        var flight = Tween.Value(0, 1, FlightSeconds, t => icon.LocalPosition = Bezier.CalculateCubicBezierPoint(t, start, control, end));
        flight.For(icon).Then(() =>
        {
            icon.Hidden();
            MoveComplete(tile, booster);
            this.With(Kit.Emitter(Bursts.Flash("yellow"), Bursts.Ring("yellow") with { Life = 0.28f }, Bursts.Sparks()).At(end.XY));
        });
    }
}
