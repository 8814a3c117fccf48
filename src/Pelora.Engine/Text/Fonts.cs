using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Pelora.Engine;

/// <summary>The two weights of the game's typeface.</summary>
public enum FontWeight
{
    /// <summary>Titles, buttons and counts.</summary>
    ExtraBold,

    /// <summary>Running text.</summary>
    Bold,
}

/// <summary>One character of one typeface, with its advance at a font size of 1.</summary>
/// <param name="InColour">Whether the typeface paints the letter in colours of its own, as an emoji font does.</param>
/// <param name="Missing">Whether no font has the letter, so that an empty box stands in for it.</param>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance, bool InColour = false, bool Missing = false);

/// <summary>Finds a glyph for every character: in the packaged typeface if it has one, otherwise in a font of the system.</summary>
public static class Fonts
{
    /// <summary>The height of capitals and digits, as a share of the font size. Text is centred on this, not on its tails.</summary>
    internal const float CapHeight = 0.714f;

    private const float MeasuringSize = 256;
    private const int ThinnestBold = (int)SKFontStyleWeight.SemiBold;

    [ProcessWide]
    private static readonly Dictionary<FontWeight, SKTypeface> Packaged = [];

    // The tables in which a font keeps pictures or colour layers in place of plain outlines.
    private static readonly uint[] ColourTables = [Tag("CBDT"), Tag("sbix"), Tag("COLR"), Tag("SVG ")];

    [ProcessWide]
    private static readonly Dictionary<(string Family, int Weight), StandIn> SystemFaces = [];

    [ProcessWide]
    private static readonly Dictionary<(int Character, FontWeight Weight, string Language), Glyph> Glyphs = [];

    /// <summary>
    /// The language being read, as a tag such as "ja" or "zh-Hant". Chinese, Japanese and Korean share characters but draw them
    /// differently, so this decides which system font stands in.
    /// </summary>
    public static string Language { get; set; } = "en";

    /// <summary>The typefaces opened so far, the packaged ones and those of the system that stand in for them.</summary>
    public static int TypefacesOpen => Packaged.Count + SystemFaces.Count;

    internal static Glyph Find(int character, FontWeight weight)
    {
        var key = (character, weight, Language);
        if (!Glyphs.TryGetValue(key, out var glyph))
        {
            glyph = Measure(PackagedFace(weight), character);
            if (glyph.Id == 0 && SystemFace(character) is { } standIn)
            {
                glyph = Measure(standIn.Typeface, character) with { InColour = standIn.InColour };
            }

            if (glyph.Id == 0 && IsSeen(character))
            {
                glyph = glyph with { Missing = true };
            }

            Glyphs[key] = glyph;
        }

        return glyph;
    }

    /// <summary>A font whose shapes and advances scale evenly, so that one layout serves every window size.</summary>
    internal static SKFont Create(SKTypeface typeface, float size) => new(typeface, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        Embolden = typeface.FontWeight < ThinnestBold,
    };

    private static Glyph Measure(SKTypeface typeface, int character)
    {
        using var font = Create(typeface, MeasuringSize);
        ushort id = font.GetGlyph(character);
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    private static SKTypeface PackagedFace(FontWeight weight)
    {
        if (!Packaged.TryGetValue(weight, out var typeface))
        {
            byte[]? file = Resources.ReadBytes($"Fonts/{weight}");
            Packaged[weight] = typeface = file is null ? SKTypeface.Default : SKTypeface.FromData(SKData.CreateCopy(file));
        }

        return typeface;
    }

    private static StandIn? SystemFace(int character)
    {
        var match = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [Language], character);
        if (match is null)
        {
            return null;
        }

        // The system may answer each question with a new object, and a font of thousands of glyphs should be opened once.
        var key = (match.FamilyName, match.FontWeight);
        if (!SystemFaces.TryGetValue(key, out var standIn))
        {
            SystemFaces[key] = standIn = new StandIn(match, match.GetTableTags().Any(ColourTables.Contains));
        }

        return standIn;
    }

    /// <summary>Whether a character is drawn at all: joiners, marks, selectors and spaces that no font has are left out unseen.</summary>
    private static bool IsSeen(int character) => Rune.TryCreate(character, out var rune) && Rune.GetUnicodeCategory(rune) is not (
        UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark
        or UnicodeCategory.SpaceSeparator or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator);

    private static uint Tag(string name) => (uint)((name[0] << 24) | (name[1] << 16) | (name[2] << 8) | name[3]);

    /// <summary>A font of the system that has a character the packaged typeface lacks.</summary>
    private sealed record StandIn(SKTypeface Typeface, bool InColour);
}
