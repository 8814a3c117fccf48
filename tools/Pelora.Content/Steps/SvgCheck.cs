/*
 * Reports mistakes in an SVG file to the caller's callback, each as a line number and a message.
 * Run parses the bytes and hands the tree to Check, which gathers the ids before it tests the
 * attributes with FindFault, so a reference may point to an element further down. Path data goes
 * on to IsBroken, which compares the count of numbers with what the command takes.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Pelora.Content;

/// <summary>Finds the faults that a renderer passes over in silence, leaving a shape black or missing.</summary>
internal static partial class SvgCheck
{
    private static readonly XName Root = XName.Get("svg", "http://www.w3.org/2000/svg");

    /// <summary>
    /// How many numbers one use of a command takes. Z and A are absent because IsBroken judges them
    /// separately.
    /// </summary>
    private static readonly Dictionary<char, int> NumbersPerCommand = new()
    {
        ['M'] = 2,
        ['L'] = 2,
        ['T'] = 2,
        ['H'] = 1,
        ['V'] = 1,
        ['C'] = 6,
        ['S'] = 4,
        ['Q'] = 4,
    };

    [GeneratedRegex(@"(?<=url\(#)[^)]+")]
    private static partial Regex Reference { get; }

    [GeneratedRegex(@"^#([0-9a-fA-F]{3,4}|[0-9a-fA-F]{6}|[0-9a-fA-F]{8})$")]
    private static partial Regex HexColour { get; }

    /// <summary>
    /// Splits path data into commands with their numbers: "M0 0L5 5" gives "M0 0" and "L5 5". The
    /// letter e belongs to the numbers, so 1e-5 stays whole.
    /// </summary>
    [GeneratedRegex(@"([^\d\s.,+\-eE])([\d\s.,+\-eE]*)")]
    private static partial Regex PathCommand { get; }

    /// <summary>
    /// Signs are left out since only the count matters: "10-5" and ".5.5" are two numbers each.
    /// </summary>
    [GeneratedRegex(@"(\d*\.\d+|\d+)([eE][+-]?\d+)?")]
    private static partial Regex Number { get; }

    public static void Run(byte[] svg, Action<int, string> report)
    {
        try
        {
            // Without SetLineInfo, LineOf would give 0 for every node.
            Check(XElement.Load(new MemoryStream(svg), LoadOptions.SetLineInfo), report);
        }
        catch (XmlException exception)
        {
            report(exception.LineNumber, exception.Message);
        }
    }

    private static void Check(XElement root, Action<int, string> report)
    {
        if (root.Name != Root || root.Attribute("viewBox") is null)
        {
            report(LineOf(root), "The root must be an svg element with its namespace and a viewBox.");
        }

        var attributes = root.Descendants().Attributes().ToList();
        var ids = attributes.Where(attribute => attribute.Name == "id").Select(attribute => attribute.Value).ToHashSet();
        foreach (var attribute in attributes)
        {
            if (FindFault(attribute.Name.LocalName, attribute.Value, ids) is { } fault)
            {
                report(LineOf(attribute), fault);
            }
        }

        foreach (var element in root.Descendants().Where(element => element.Name.LocalName is "text" or "filter" or "image"))
        {
            report(LineOf(element), $"Art may not use the {element.Name.LocalName} element.");
        }
    }

    /// <summary>
    /// The name comes without its namespace, so xlink:href is checked as href. A fill such as
    /// url(#a) fails the test for # and falls to the last arm, which looks up the id.
    /// </summary>
    private static string? FindFault(string name, string value, HashSet<string> ids) => name switch
    {
        "d" => PathCommand.Matches(value).FirstOrDefault(IsBroken) is { } command ? $"The path is broken at \"{command}\"." : null,
        "href" => ids.Contains(value.TrimStart('#')) ? null : $"Nothing has the id \"{value.TrimStart('#')}\".",
        "fill" or "stroke" or "stop-color" when value.StartsWith('#') => HexColour.IsMatch(value) ? null : $"\"{value}\" is no colour.",
        _ => Reference.Match(value) is { Success: true } id && !ids.Contains(id.Value) ? $"Nothing has the id \"{id}\"." : null,
    };

    private static bool IsBroken(Match command)
    {
        var numbers = Number.Count(command.Groups[2].ValueSpan);
        // Numbers may repeat for one command: 12 after C are two curves, but 3 after L leave a
        // remainder of 1 and are broken. Relative commands take as many as absolute ones, hence
        // the upper case.
        return char.ToUpperInvariant(command.Value[0]) switch
        {
            'Z' => numbers > 0,
            // An arc's two flags may be written without separators, so its numbers cannot be counted this way.
            'A' => numbers == 0,
            var letter => !NumbersPerCommand.TryGetValue(letter, out var each) || numbers == 0 || numbers % each != 0,
        };
    }

    private static int LineOf(IXmlLineInfo node) => node.LineNumber;
}
