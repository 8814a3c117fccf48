/*
 * Numbers the falling pieces and sorts them into colours, eggs, jellyfish and starfish. Each
 * family test compares a value with the first and last member of one unbroken run, so a member
 * moved into or out of a run changes the answer without any error.
 */
namespace Pelora.Game;

/// <summary>The six colours, then the other pieces that fall like them. Level files may hold these as numbers: keep the order.</summary>
public enum CandyType
{
    /// <summary>
    /// This is value 0, so a field of this type that nobody sets reads as a blue candy and not as
    /// None, which is 12.
    /// </summary>
    Blue,
    Green,
    White,
    Purple,
    Red,
    Yellow,
    Egg1,
    Egg2,
    Egg3,
    Gold,
    Diamond,
    RandomCandy,
    None,
    Egg_Goal,
    Blue_Jellyfish,
    Green_Jellyfish,
    White_Jellyfish,
    Purple_Jellyfish,
    Red_Jellyfish,
    Yellow_Jellyfish,
    Jellyfish_Goal,
    Beike,
    Light,
    FishCoin,
    Jar_Blue,
    Jar_Green,
    Jar_White,
    Jar_Purple,
    Jar_Red,
    Jar_Yellow,
    Jar_Goal,
    Biscuit_Candy,
    Biscuit,
    Coconut1,
    Coconut2,
    StarFish_Blue,
    StarFish_Green,
    StarFish_White,
    StarFish_Purple,
    StarFish_Red,
    StarFish_Yellow,
    StarFish_Goal,
    Aamber,
    Globefish1,
    Globefish2,
    Globefish3,
    Shiprudder,
    IceBucket,
    Snail,
    Snail2,
    Walrus1,
    Walrus2,
    Walrus3,
    Walrus_Goal,
    Max,
}

/// <summary>The families within <see cref="CandyType"/>.</summary>
public static class CandyTypes
{
    public static bool IsColor(this CandyType type) => type is >= CandyType.Blue and <= CandyType.Yellow;

    /// <summary>
    /// Egg_Goal has the value 13, outside the run from 6 to 8, so it does not count as an egg here.
    /// </summary>
    public static bool IsEgg(this CandyType type) => type is >= CandyType.Egg1 and <= CandyType.Egg3;

    public static bool IsJellyfish(this CandyType type) => type is >= CandyType.Blue_Jellyfish and <= CandyType.Yellow_Jellyfish;

    public static bool IsStarFish(this CandyType type) => type is >= CandyType.StarFish_Blue and <= CandyType.StarFish_Yellow;
}
