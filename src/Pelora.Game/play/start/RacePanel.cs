/*
 * Shows one of three contents under the level-start dialog, chosen by OpenOneOnOne from the saved
 * race state. Create builds the tile and adds the component to it; the owner then calls
 * OpenOneOnOne, which hides the panel when offline or when there is no race to join or follow. The
 * buttons, and a tap on the standings, close the dialog through leaveDialog and lead to the race
 * view.
 */
namespace Pelora.Game;

/// <summary>The one-on-one race beneath the level-start dialog: an invitation, the two scores with the time left, or the win.</summary>
public sealed class RacePanel(Action leaveDialog) : WidgetComponent
{
    private const string TimeUpText = "2028013";
    /// <summary>
    /// The leader's share of the bar. It tells who leads, not by how much.
    /// </summary>
    private const float LeadShare = 0.7f;
    private const float BarWidth = 300;
    private const float RacerX = 226;

    /// <summary>
    /// Needs OneOnOneIsGaming to be false while IsRacing needs it true, so the two never hold
    /// together.
    /// </summary>
    private static bool CanJoin => !LocalData.OneOnOneIsGaming && DataUtil.IsOneOnOneOpen();

    private static bool IsRacing => GlobalUtil.IsOpenOneOnOne && LocalData.OneOnOneIsGaming;

    public static RacePanel Create(Action leaveDialog)
    {
        var panel = new RacePanel(leaveDialog);
        return Kit.Tile(Kit.DialogWidth, 210).Blocking()
            .With(Kit.Ribbon(Kit.Title("2028000", 44), 480, Tone.Red).Scaled(0.66f).At(0, 92)).Node.Add(panel);
    }

    /// <summary>Shows the race as it stands, or hides the panel if there is nothing to say.</summary>
    public void OpenOneOnOne()
    {
        // Visibility is set first and then read back, so a hidden panel gets no content.
        if (!this.Shown(Device.Current.IsOnline && (CanJoin || IsRacing)).Node.Active)
        {
            return;
        }

        if (CanJoin)
        {
            this.With(Notice("play/flags", LanguageManager.GetText("play.race.invite"), "2028012", OnClickStartOneOnOne));
            return;
        }

        // Called for its effect on the saved race, so it has to come before the scores are read.
        DataUtil.OneOnOneGetOtherScore();
        (int mine, int theirs) = (LocalData.OneOnOnePlayerItemNum, LocalData.OneOnOneOtherItemNum);
        // A race that has ended without a win still shows the standings, where the clock has its
        // time-up text.
        bool hasWon = Race.HasEnded && Race.IsWinning;
        this.With(hasWon
            ? Notice("play/crown", LanguageManager.Format("2028004", LocalData.Name), "2028010", OpenOneOnOneClick)
            : Standings(mine, theirs));
    }

    private static Widget Notice(string art, string text, string buttonText, Action action) => Ui.Box(
        Kit.Glow(220).At(-230, -6),
        Kit.Icon(art, 140).At(-230, -6).Floating(4),
        Kit.Title(size: 27).Verbatim().Saying(text).Size(250, 120).At(-24, -12),
        Kit.Button(Tone.Green, buttonText, action, 190, 88).At(206, -10));

    // A long name takes two lines, which keep clear of the panel's thick lower rim and of its side.
    private static Widget Racer(string avatar, string name, bool isLeading) => Ui.Box(
        Kit.Icon($"Texture/HeadIcon/head_{avatar}", 108).At(0, 26),
        Kit.Title(size: 22).Verbatim().OneLine().Saying(name).Size(140, 46).At(0, -54),
        isLeading ? Kit.Icon("play/crown", 70).At(-34, 90).Turned(18).Glinting() : null);

    private Widget Standings(int mine, int theirs)
    {
        // With 5 against 3 the split is 300 * 0.7 = 210: green covers -150 to 60, red 60 to 150,
        // and the versus sign sits on the seam at 60. A tie splits at 150, which puts the seam at
        // 0.
        float split = BarWidth * (mine == theirs ? 0.5f : mine > theirs ? LeadShare : 1 - LeadShare);
        var clock = Kit.Countdown(200).At(0, -56);
        // The clock gets a function, not a value, so it can read the time left anew while the
        // panel is open.
        clock.Count(() => Race.TimeLeft, TimeUpText);
        return Ui.Screen(
            Racer(LocalData.IconID, LocalData.Name, mine > theirs).At(-RacerX, 0),
            Racer($"{LocalData.OneOnOneOtherIcon}", LocalData.OneOnOneOtherName, theirs > mine).At(RacerX, 0),
            Kit.Sliced("kit/bar-track", BarWidth + 12, 56).At(0, 8).With(
                Kit.Sliced("kit/bar-green", split, 44).At((split - BarWidth) / 2, 0),
                Kit.Sliced("kit/bar-red", BarWidth - split, 44).At(split / 2, 0),
                Kit.Outlined(size: 28, tone: Tone.Green).Saying($"{mine}").At(-112, 1),
                Kit.Outlined(size: 28, tone: Tone.Red).Saying($"{theirs}").At(112, 1),
                Kit.Headline("play.race.versus", 34).Size(76, 52).At(split - BarWidth / 2, 2)),
            clock).OnClick(OpenOneOnOneClick).Named("Race");
    }

    private void OnClickStartOneOnOne()
    {
        // The player can get here before the home screen has introduced the race, which is what sets it up.
        if (!LocalData.OneOnOneShowGuide)
        {
            // Skipped once the guide flag is set, so a race that the home screen has already set
            // up is not started over.
            DataUtil.StartOneOnOne();
        }

        UIManager.UI.OpenViewQueue(UIKey.OneOnOneView, UIlayer.Layer3, Dressing.Dialog);
        leaveDialog();
    }

    /// <summary>
    /// Serves both the button of the win notice and a tap on the standings.
    /// </summary>
    private void OpenOneOnOneClick()
    {
        // The panel opens only when online, but the connection can drop while it is showing; the
        // dialog then stays open and a tip appears.
        if (!Device.Current.IsOnline)
        {
            TipView.Show(LanguageManager.GetText("2015005"));
            return;
        }

        leaveDialog();
        UIManager.UI.OpenView(UIKey.OneOnOneView, UIlayer.Layer3, Dressing.Dialog);
    }
}
