namespace Pelora.Game;

/// <summary>A run of pieces of one colour in a row or column, as cell indices. The default value is no run at all.</summary>
public readonly record struct MatchLine(int Start, int Stride, int Count)
{
    public bool Exists => Count > 0;

    public int this[int position] => Start + position * Stride;

    /// <summary>In a run of two, the cell that is not <paramref name="cell"/>.</summary>
    public int Other(int cell) => cell == Start ? this[1] : Start;
}
