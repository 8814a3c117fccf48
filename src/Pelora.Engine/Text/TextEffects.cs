namespace Pelora.Engine;

/// <summary>A round outline.</summary>
/// <param name="Color">Its colour.</param>
/// <param name="Width">The width of the pen, as a share of the font size. Half of it lies outside the letter.</param>
public readonly record struct TextOutline(Color Color, float Width = TextOutline.StandardWidth)
{
    public const float StandardWidth = 0.22f;
}

/// <summary>A hard copy of the letters and their outline, beneath them.</summary>
/// <param name="Color">Its colour.</param>
/// <param name="Drop">How far down it lies, as a share of the font size.</param>
public readonly record struct TextShadow(Color Color, float Drop = TextShadow.StandardDrop)
{
    public const float StandardDrop = 0.07f;
}

/// <summary>A blend from the top of each line's capitals to its baseline, in place of the text's own colour.</summary>
public readonly record struct TextGradient(Color Top, Color Bottom);

/// <summary>Everything that decides how laid-out letters are painted.</summary>
internal readonly record struct TextLook(
    Color Color, TextAlign Align, TextOutline? Outline, TextShadow? Shadow, TextGradient? Gradient, float ArcRadius);
