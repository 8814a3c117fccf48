using System.ComponentModel;
using System.Reflection;

namespace Pelora.Playtest;

/// <summary>
/// Marks a static method as a script command. It takes the <see cref="Session"/> and then the words of the line, each converted to its
/// parameter's type; a last string parameter takes the rest of the line. Several methods may share a word.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class CommandAttribute(string word) : Attribute
{
    public string Word => word;
}

/// <summary>Carries out the lines of a script.</summary>
internal static class ScriptCommands
{
    /// <summary>The choosiest form of a command is tried first, since a string parameter accepts anything.</summary>
    private static readonly ILookup<string, MethodInfo> Forms = Declared.With<CommandAttribute>()
        .OrderByDescending(found => found.Method.GetParameters().Count(parameter => parameter.ParameterType != typeof(string)))
        .ToLookup(found => found.Attribute.Word, found => found.Method);

    public static IEnumerable<string> Words => Forms.Select(forms => forms.Key).Order();

    public static void Execute(Session session, string line)
    {
        if (Split(line, 2) is not [var word, .. var rest] || word.StartsWith('#'))
        {
            return;
        }

        foreach (var form in Forms[word])
        {
            if (Bind(form.GetParameters()[1..], rest.FirstOrDefault("")) is { } arguments)
            {
                form.Call([session, .. arguments]);
                return;
            }
        }

        throw new GameFailure(Forms.Contains(word)
            ? $"Usage: {string.Join(" | ", Forms[word].Select(form => Usage(word, form)))}"
            : $"There is no command \"{word}\". There are: {string.Join(", ", Words)}.");
    }

    private static List<object?>? Bind(ParameterInfo[] parameters, string text)
    {
        var words = Split(text, Math.Max(parameters.Length, 1));
        if (words.Length > parameters.Length || words.Length < parameters.Count(parameter => !parameter.IsOptional))
        {
            return null;
        }

        try
        {
            return [.. parameters.Select((parameter, index) => index < words.Length
                ? TypeDescriptor.GetConverter(parameter.ParameterType).ConvertFromInvariantString(words[index])
                : parameter.DefaultValue)];
        }
        catch (Exception mismatch) when (mismatch is ArgumentException or FormatException)
        {
            return null;
        }
    }

    private static string Usage(string word, MethodInfo form) => string.Join(' ', form.GetParameters()[1..]
        .Select(parameter => (parameter.IsOptional ? $"[{parameter.Name}]" : parameter.Name!).ToUpperInvariant())
        .Prepend(word));

    private static string[] Split(string text, int most) =>
        text.Split(' ', most, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
}
