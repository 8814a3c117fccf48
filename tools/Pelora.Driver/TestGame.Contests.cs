namespace Pelora.Driver;

public sealed partial class TestGame
{
    /// <summary>Puts a race under way against a rival who has that many points from the start, and gains no more.</summary>
    public static void StageRace(int mine, int theirs, double minutesAgo = 10, string rival = "CoralDash")
    {
        LocalData.OneOnOneShowGuide = LocalData.OneOnOneIsGaming = true;
        LocalData.OneOnOneOneStartTime = PhoneTime.Instance.Now.AddMinutes(-minutesAgo);
        (LocalData.OneOnOneOtherName, LocalData.OneOnOneOtherIcon, LocalData.OneOnOneOtherScore) = (rival, 1, $"0_{theirs}");
        (LocalData.OneOnOnePlayerItemNum, LocalData.OneOnOneOtherItemNum) = (mine, theirs);
    }
}
