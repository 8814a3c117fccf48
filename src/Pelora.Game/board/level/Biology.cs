namespace Pelora.Game;

/// <summary>A creature hidden under the moss of some cells.</summary>
public sealed class Biology
{
    public List<int> list = [];
    public BiologyDir dir;
    public BiologyType type;
}

/// <summary>The size of a hidden creature; <see cref="Remove"/> is the editor's eraser.</summary>
public enum BiologyType
{
    One,
    Two,
    Three,
    Remove,
}

/// <summary>How a hidden creature lies.</summary>
public enum BiologyDir
{
    Horizon,
    Vertical,
}
