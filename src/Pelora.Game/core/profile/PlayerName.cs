using System.Globalization;

namespace Pelora.Game;

/// <summary>
/// What a player's name may hold. A name typed in the name dialog and one read back from the device or the cloud follow the same
/// rule, since a saved game can be copied or edited by hand and the name is drawn on one line in a box made for it.
/// </summary>
public static class PlayerName
{
    /// <summary>The name without control characters, cut on whole characters to the width that the name dialog takes.</summary>
    public static string Tidy(string name) => Cut(WithoutControls(name));

    public static bool Fits(string name) => GlobalUtil.GetStrByteLen(name) <= ChangeNameView.NAME_LIMIT_LEN;

    /// <summary>The longest start of the name that fits. Whole characters go, so that no half of an emoji and no stray accent is left.</summary>
    public static string Cut(string name)
    {
        if (Fits(name))
        {
            return name;
        }

        // Every character counts at least one, so no start that fits is longer than the limit, and the rest of a long paste is
        // never looked at. A character's end depends only on what comes before it and the code unit after it, so the starts of
        // the characters in the head are those of the whole name.
        var head = name[..Math.Min(name.Length, ChangeNameView.NAME_LIMIT_LEN + 1)];
        return StringInfo.ParseCombiningCharacters(head).Select(start => head[..start]).Last(Fits);
    }

    /// <summary>
    /// Whether the name is <paramref name="start"/> and then what cannot be a character of its own: a combining mark, or the like,
    /// that joins the last character of the start, or that has nothing before it to join.
    /// </summary>
    public static bool AddsToLast(string start, string name)
    {
        if (name.Length <= start.Length || !name.StartsWith(start, StringComparison.Ordinal))
        {
            return false;
        }

        if (start.Length == 0)
        {
            return CharUnicodeInfo.GetUnicodeCategory(name, 0)
                is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
        }

        // What follows a character never moves the starts of those before it, only where it ends.
        var last = StringInfo.ParseCombiningCharacters(start)[^1];
        return StringInfo.GetNextTextElementLength(name, last) > start.Length - last;
    }

    /// <summary>Spaces and characters of no width, such as the joiners, show nothing at all.</summary>
    public static bool IsBlank(string name) =>
        name.All(character => char.IsWhiteSpace(character) || char.GetUnicodeCategory(character) is UnicodeCategory.Format);

    // Line breaks and tabs would spread the name over lines or columns; the embeddings, overrides and isolates would turn the
    // text that follows the name around, wherever it is shown.
    private static string WithoutControls(string name) =>
        string.Concat(name.Where(character => !char.IsControl(character) && !IsDirectionControl(character)));

    private static bool IsDirectionControl(char character) => character is (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');
}
