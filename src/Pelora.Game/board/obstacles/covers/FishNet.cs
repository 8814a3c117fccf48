namespace Pelora.Game;

/// <summary>A net that pieces match under and fall through. Only specials and blasts tear it.</summary>
public sealed class FishNet : Cover
{
    public override CoverType CountsAs => CoverType.FishNet1;

    public void ShowAdd()
    {
    }
}
