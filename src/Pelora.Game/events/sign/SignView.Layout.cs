/*
 * Lays out the sign-in window: the calendar cells, the two claim buttons and the countdown. Build
 * stores the parts that change in the view's fields, and UpdateUI later shows, hides or refreshes
 * them. The buttons and the countdown share one position, so UpdateUI has to show one and hide the
 * other.
 */
namespace Pelora.Game;

public sealed partial class SignView
{
    private const int DaysPerLine = 3;
    private const float CellWidth = 216, CellHeight = 196;
    private const float FirstLineY = 66;

    private static readonly Vec2 CellPitch = new(232, 212);

    private static readonly Clip Flying = Clip.Loop("idle", 3).Bob(8, beats: 2)
        .Part("wing").Sway(14, beats: 4)
        .Part("far-wing").Sway(10, beats: 4, phase: 0.1f)
        .Part("gift").Sway(5, beats: 2, phase: 0.25f)
        .Part("eyes").Blink();

    private SignItem[] SignItemList = [];
    private LineLayout buttons = null!;
    private ButtonEx btnAD = null!;
    private MidnightCountdown txtTimeCount = null!;

    [Template(UIManager.TemplateFolder + UIKey.SignView)]
    private static Node Build(SignView view) => Ui.Screen(
        Kit.Backdrop("sign/sunrise"),
        ShowWindow.Hero("sign/pelican", 390, Flying).At(-170, 356),
        Kit.Ribbon(Kit.Title("2002000", 48), 560, Tone.Red).At(0, 568),
        Kit.CloseButton(view.Close).At(330, 586),
        Ui.Box(view.SignItemList = [.. Enumerable.Range(0, DailySign.Days).Select(Cell)]).Named("Content"),
        view.buttons = Ui.Row(24,
            Kit.Button(Tone.Green, "1000009", view.OnClickGet, width: 290),
            view.btnAD = Kit.AdButton("2002004", view.OnClickAD, width: 320)).At(0, -540),
        view.txtTimeCount = MidnightCountdown.Create(460).At(0, -540).Hidden());

    /// <summary>The last day has a line to itself.</summary>
    private static SignItem Cell(int day)
    {
        var (line, column) = Math.DivRem(day, DaysPerLine);
        // The last day is 216 + 2 * 232 = 680 wide, the full span of three columns. Its line still
        // comes from the division, so it has that line to itself only while LastDay is a multiple
        // of DaysPerLine.
        var (x, width) = day == DailySign.LastDay ? (0, CellWidth + 2 * CellPitch.X) : ((column - 1) * CellPitch.X, CellWidth);
        return SignItem.Create(day, width, CellHeight).At(x, FirstLineY - line * CellPitch.Y).Entering(day * 0.04f, 0.3f);
    }
}
