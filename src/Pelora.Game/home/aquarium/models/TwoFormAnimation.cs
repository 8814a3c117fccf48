namespace Pelora.Game;

/// <summary>A preview with two forms, which each performance switches. Its clips end in the suffix of their form.</summary>
public abstract class TwoFormAnimation(string idle, string firstSuffix, string secondSuffix) : FishAnimation
{
    private bool isSecondForm;

    protected override string IdleClip => idle + Suffix;

    private string Suffix => isSecondForm ? secondSuffix : firstSuffix;

    protected override string TakePerformance(string animationName)
    {
        var clip = "active" + Suffix;
        isSecondForm = !isSecondForm;
        return clip;
    }
}

/// <summary>The preview of a two-form animal.</summary>
public sealed class FishAnimation2() : TwoFormAnimation("Lockidle", "01", "02");

/// <summary>The preview of a two-state decoration.</summary>
public sealed class FishAnimation3() : TwoFormAnimation("idle", "1", "2");
