namespace Pelora.Game;

/// <summary>A sail over a rectangle of cells, listed from top left to bottom right, that lifts after so many candies of a colour.</summary>
public struct Sailing()
{
    public List<int> list = [];
    public CandyType color;
    public int num;
}
