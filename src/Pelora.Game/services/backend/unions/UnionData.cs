namespace Pelora.Game;

/// <summary>A union as the database holds it.</summary>
public sealed record UnionData(string id = "", string name = "", int icon = 0)
{
    /// <summary>Players may join without asking.</summary>
    public bool open { get; set; }

    /// <summary>The lowest level that may join.</summary>
    public int limit { get; set; }

    public string creator { get; set; } = "";

    public string? coleader { get; set; }

    /// <summary>How many members it has.</summary>
    public int num { get; set; }
}
