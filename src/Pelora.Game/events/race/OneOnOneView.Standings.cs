/*
 * Turns the lead into bar share, racer places and crowns. ShowRace writes the points and then goes
 * to the result or to the standings. ShowStandings compares the lead with the one saved at the
 * last look, and picks ShowLead, which sets everything at once, or ChangeLead, which starts from
 * the old picture and tweens to the new. The lead is above 0 for the player, below 0 for the rival
 * and 0 for a tie, and its value also scales the distances.
 */
namespace Pelora.Game;

// Who leads. A lead that has changed since the player last looked is acted out; any other is simply shown.
public sealed partial class OneOnOneView
{
    private const float EvenShare = 0.5f, LeadShare = 0.1f;
    private const float SuspenseSeconds = 0.5f;
    private const float SwingBackSeconds = 0.17f, SwingSeconds = 0.3f;
    private const float CountSeconds = 0.45f;

    /// <summary>How far ahead of its starting place the leading racer is, and the other behind.</summary>
    private const float LeadDistance = 100;

    /// <summary>The player's share of the bar.</summary>
    public float Balance => sliders.Value;

    private void ShowRace()
    {
        otherSide.ShowRival();
        ShowPoints();
        if (Race.HasEnded)
            ShowResult();
        else
            ShowStandings();
    }

    private void ShowStandings()
    {
        (int lead, int shownLead) = (Race.Lead, LocalData.OneOnOneIsShowWin);
        // The leader's points that have not yet been counted out on screen. In a tie this picks
        // the rival's, but the value then goes unused.
        int gain = lead > 0 ? GameData.OneOnOnePlayerGetItemNum : GameData.OneOneOneOtherGetItemNum;
        bool wasOvertaken = lead < 0 && shownLead > 0;
        // Saved before anything is played, so the next opening compares with this lead even if the
        // window closes halfway.
        LocalData.OneOnOneIsShowWin = lead;
        txtInfo.TextId = RacingText;
        player.Play(Racer.Spurt);
        other.Play(Racer.Spurt);

        // A new lead is acted out if fresh points explain it. Losing the lead to the rival is
        // acted out even without them.
        if (lead != 0 && lead != shownLead && (gain > 0 || wasOvertaken))
            ChangeLead(lead, shownLead, gain);
        else
            ShowLead(lead);
    }

    private void ShowLead(int lead)
    {
        // A lead of 1 gives the player 0.6 of the bar, a tie 0.5 and a lead of -1 gives 0.4.
        sliders.Value = EvenShare + lead * LeadShare;
        playerSide.WearCrown(lead > 0);
        otherSide.WearCrown(lead < 0);
        player.At(lead * LeadDistance, 0);
        other.At(-lead * LeadDistance, 0);
    }

    private void ChangeLead(int lead, int shownLead, int gain)
    {
        ShowLead(shownLead);
        SwingTo(lead);
        // When the rival leads out of a tie, both racers keep the spurt they are already in.
        if (lead > 0 || shownLead > 0)
        {
            player.Play(lead > 0 ? Racer.Overtake : Racer.FallBack);
            other.Play(lead > 0 ? Racer.FallBack : Racer.Overtake);
        }

        var (number, points) = lead > 0
            ? (txtPlayerItemNum, LocalData.OneOnOnePlayerItemNum)
            : (txtOtherItemNum, LocalData.OneOnOneOtherItemNum);
        // Puts the old figure up at once, as the tween waits half a second before its first step.
        Count(0);
        Tween.Value(0, 1, CountSeconds, Count).Delay(SuspenseSeconds).For(number).Then(() => HandOverCrown(lead));

        // With 12 points of which 5 are new, the text starts at 7, shows 7 + 3 = 10 halfway and
        // ends at 12.
        void Count(float share) => number.Text = $"{points - gain + (int)MathF.Ceiling(gain * share)}";
    }

    // The bar first gives way a little, as a rope does before the winning pull.
    private void SwingTo(int lead)
    {
        sliders.Value = EvenShare;
        // For a lead of 1 the bar waits 0.5 s, falls to 0.4 in 0.17 s and then rises to 0.6 in 0.3
        // s. The racers take the sum of both, 0.47 s, and so arrive together with it.
        sliders.FillTo(EvenShare - lead * LeadShare, SwingBackSeconds).Delay(SuspenseSeconds)
            .Then(() => sliders.FillTo(EvenShare + lead * LeadShare, SwingSeconds).Eased(Ease.InQuint));
        player.SlideXTo(lead * LeadDistance, SwingBackSeconds + SwingSeconds).Delay(SuspenseSeconds);
        other.SlideXTo(-lead * LeadDistance, SwingBackSeconds + SwingSeconds).Delay(SuspenseSeconds);
    }

    private void HandOverCrown(int lead)
    {
        (lead > 0 ? otherSide : playerSide).LoseCrown();
        (lead > 0 ? playerSide : otherSide).GainCrown();
        // Cleared only after the count has played, and only for the side that was shown; the other
        // side keeps its fresh points for a later look.
        if (lead > 0)
            GameData.OneOnOnePlayerGetItemNum = 0;
        else
            GameData.OneOneOneOtherGetItemNum = 0;
    }

    private void ShowResult()
    {
        bool hasWon = Race.IsWinning;
        ShowLead(hasWon ? 1 : -1);
        playerSide.ShowVerdict(hasWon);
        otherSide.ShowVerdict(!hasWon);
        // With the close button gone, the play button leads on from a result, through OnClickPlay,
        // which settles the race.
        btnClose.Hidden();
        track.Hidden();
        winPlayer.With(Podium(hasWon));
        txtInfo.Verbatim().Text = LanguageManager.Format("2028004", hasWon ? LocalData.Name : LocalData.OneOnOneOtherName);
    }

    private void ShowPoints() => ShowPoints(LocalData.OneOnOnePlayerItemNum, LocalData.OneOnOneOtherItemNum);

    private void ShowPoints(int mine, int theirs) => (txtPlayerItemNum.Text, txtOtherItemNum.Text) = ($"{mine}", $"{theirs}");
}
