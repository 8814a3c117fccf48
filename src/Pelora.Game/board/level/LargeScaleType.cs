namespace Pelora.Game;

/// <summary>The blocks that cover two by two cells.</summary>
public enum LargeScaleType
{
    PearlBox,
    SwimRing,
    Safe1,
    Safe2,
    Safe3,
    Safe4,
    Crab1,
    Crab2,
    PearlBox_Goal,
    DyeBottleBig,
    Biscuit_Box,
    IceBerg,
    Safe,
    Boat,
    IceHouse,
    BalloonBox,
    BalloonBox_Goal,
    None,
}
