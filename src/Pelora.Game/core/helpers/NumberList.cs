namespace Pelora.Game;

/// <summary>Lists of whole numbers that are saved as one text.</summary>
public static class NumberList
{
    /// <summary>What is not a number is passed over, so an empty text is an empty list.</summary>
    public static List<int> Parse(string text, char separator) =>
        [.. text.Split(separator).Where(part => Numbers.TryParse(part, out _)).Select(Numbers.Parse)];

    public static string Join(IEnumerable<int> numbers, char separator) =>
        string.Join(separator, numbers.Select(number => Numbers.ToText(number)));
}
