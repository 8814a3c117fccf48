/*
 * Names the row ids of ParameterCFG, which casts a member to int to find its row, so each number
 * must equal an Id in the table. FindFaults there walks all members and reports one that has no
 * row, or whose value is not a whole number unless ParameterCFG.Texts lists it. A new member
 * therefore needs a row, and one that holds text needs an entry in Texts too.
 */
namespace Pelora.Game;

/// <summary>The rows of <see cref="ParameterCFG"/>, by meaning.</summary>
public enum Parameter
{
    StartDiamonds = 1,
    StartGold = 2,
    StartShells = 3,
    MaxLives = 4,
    SecondsPerLife = 5,
    FirstScene = 6,
    StartUnlimitedLivesMinutes = 7,
    /// <summary>
    /// The numbers jump from 7 to 101. Without its explicit value this member would become 8 and
    /// look up a different row.
    /// </summary>
    GoldPerSceneStar = 101,
    LastLevel = 102,
    AdContinueMoves = 104,
    RefillLivesPrice = 105,
    LivesPerAd = 106,
    RareFishLevel = 107,
    AdContinuesPerLevel = 108,

    /// <summary>A reward string.</summary>
    AllLevelsReward = 110,
    FishTapRewardMinutes = 111,
    FishTapRewardsPerDay = 112,
    ProgressSeasonDays = 113,

    /// <summary>The id that specials report their tokens under: "2001" for planes, "2004" for wrapped candies.</summary>
    ProgressToken = 114,
    FreeDiamondsPerAd = 115,
    FreeDiamondsMinutes = 116,
    FreeDiamondsPerDay = 117,
    RatingPromptLevel = 118,
    PeakFishPieces = 120,
    FishSpeechMinutes = 123,
    HoursPerFeedSlot = 127,
    FeedingsPerSlot = 133,
    MaxFeedSlots = 134,
    BonusCoinThreshold = 135,
    BonusCoinsBeforeThreshold = 136,
    BonusCoinsAfterThreshold = 137,
    DiamondSafeLevel = 138,
    DiamondSafePerWin = 139,
    DiamondSafeBuyable = 140,
    DiamondSafeCapacity = 141,
    StartAdOfferSeconds = 143,
    StartAdOfferLevel = 144,
    StartAdOfferAttempt = 145,
    DailyTaskMinutes = 146,

    /// <summary>A product string.</summary>
    RaceReward = 147,

    /// <summary>A product string.</summary>
    MergeBigReward = 148,
    FirstAttemptTokens = 149,
    SecondAttemptTokens = 150,
    ThirdAttemptTokens = 151,
    WinGold = 152,
    GoldPerMoveLeft = 153,
    WinStreakLevel = 154,
    AttemptTokensLevel = 155,
    WinSpinTopPayout = 156,
    StartRaceDifficulty = 157,
    SuperColorLevel = 160,
    SuperColorWins = 161,
}
