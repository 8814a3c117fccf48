namespace Pelora.Driver;

public sealed partial class TestGame
{
    /// <summary>The widest name that a player may choose: as many of the widest letter as a name may have.</summary>
    public static readonly string WidestName = new('W', ChangeNameView.NAME_LIMIT_LEN);

    /// <summary>A name as long as a name may be, in characters that each take a full square.</summary>
    public static readonly string LongestChineseName = new('鲸', ChangeNameView.NAME_LIMIT_LEN);

    /// <summary>Puts a race under way against a rival who has that many points from the start, and gains no more.</summary>
    public static void StageRace(int mine, int theirs, double minutesAgo = 10, string rival = "CoralDash")
    {
        LocalData.OneOnOneShowGuide = LocalData.OneOnOneIsGaming = true;
        LocalData.OneOnOneOneStartTime = PhoneTime.Instance.Now.AddMinutes(-minutesAgo);
        (LocalData.OneOnOneOtherName, LocalData.OneOnOneOtherIcon, LocalData.OneOnOneOtherScore) = (rival, 1, $"0_{theirs}");
        (LocalData.OneOnOnePlayerItemNum, LocalData.OneOnOneOtherItemNum) = (mine, theirs);
    }
}
