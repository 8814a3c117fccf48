using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace Pelora.ContentCheck;

/// <summary>
/// The names that the game's code asks the content for by a literal: the sounds that it plays and the texts that it shows. They are
/// read from the compiled game itself, so that no list kept beside the code can fall behind it.
/// </summary>
internal static partial class NamesInCode
{
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>What takes a sound by its name. A literal handed to one of these names a sound that must be packaged.</summary>
    private static readonly HashSet<MethodBase> SoundTakers =
    [
        typeof(SoundManager).GetMethod(nameof(SoundManager.Play))!,
        typeof(SoundManager).GetMethod(nameof(SoundManager.PlaySound))!,
        typeof(SoundManager).GetMethod(nameof(SoundManager.PlayMusic))!,
        typeof(ResourceManager).GetMethod(nameof(ResourceManager.LoadSound))!,
        typeof(ResourceManager).GetMethod(nameof(ResourceManager.StreamSound))!,
    ];

    /// <summary>Every numbered text has an id of seven digits, and no other literal of the game is such a number.</summary>
    [GeneratedRegex(@"^\d{7}$")]
    private static partial Regex TextId { get; }

    /// <summary>Each sound that the code hands by a literal to what plays it, with the class that does so first.</summary>
    public static SortedDictionary<string, string> Sounds { get; } = new(StringComparer.Ordinal);

    /// <summary>Each text id that stands in the code as a literal, with the class that names it first.</summary>
    public static SortedDictionary<string, string> TextIds { get; } = new(StringComparer.Ordinal);

    static NamesInCode()
    {
        foreach (var type in typeof(PeloraGame).Assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(AllDeclared).Concat<MethodBase>(type.GetConstructors(AllDeclared)))
                Read(method);
        }
    }

    private const BindingFlags AllDeclared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Goes through the method's instructions. The literals loaded since the last call are the arguments of the next: a sound's name
    /// may be chosen between two (a ? "Open" : "Close"), but it is not worked out by another call on the way.
    /// </summary>
    private static void Read(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            return;

        var where = Declarer(method.DeclaringType!);
        List<string> loaded = [];
        foreach (var (opCode, token) in Instructions(code))
        {
            if (opCode == OpCodes.Ldstr)
            {
                var literal = method.Module.ResolveString(token);
                loaded.Add(literal);
                if (TextId.IsMatch(literal))
                    TextIds.TryAdd(literal, where);
            }
            else if (opCode.FlowControl == FlowControl.Call)
            {
                if (Callee(method, token) is { } callee && SoundTakers.Contains(callee))
                    loaded.ForEach(sound => Sounds.TryAdd(sound, where));
                loaded.Clear();
            }
        }
    }

    private static MethodBase? Callee(MethodBase caller, int token)
    {
        try
        {
            var typeArguments = caller.DeclaringType!.IsGenericType ? caller.DeclaringType.GetGenericArguments() : null;
            var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
            return caller.Module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception unresolved) when (unresolved is ArgumentException or TypeLoadException or MissingMemberException)
        {
            // A call into a library that this tool does not load names no sound.
            return null;
        }
    }

    /// <summary>The class as its source names it: a lambda or an iterator is compiled into a class of its own within it.</summary>
    private static string Declarer(Type type)
    {
        while (type.DeclaringType is { } outer && type.Name.Contains('<'))
            type = outer;
        return type.Name;
    }

    /// <summary>Each instruction's code, with the token that follows it, or 0.</summary>
    private static IEnumerable<(OpCode Code, int Token)> Instructions(byte[] code)
    {
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? unchecked((short)(0xFE00 | code[at + 1])) : code[at];
            var opCode = Codes[value];
            at += opCode.Size;
            var token = OperandBytes(opCode, code, at) >= 4 ? BitConverter.ToInt32(code, at) : 0;
            yield return (opCode, token);
            at += OperandBytes(opCode, code, at);
        }
    }

    private static int OperandBytes(OpCode opCode, byte[] code, int at) => opCode.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
