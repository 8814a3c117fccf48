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

    /// <summary>A named text has an id of lower-case words joined by dots, such as "settings.copied".</summary>
    [GeneratedRegex(@"^[a-z][a-zA-Z0-9]*(\.[a-zA-Z0-9]+)+$")]
    private static partial Regex NamedTextId { get; }

    /// <summary>Each sound that the code hands by a literal to what plays it, with the class that does so first.</summary>
    public static SortedDictionary<string, string> Sounds { get; } = new(StringComparer.Ordinal);

    /// <summary>Each text id, numbered or named, that stands in the code as a literal, with the class that names it first.</summary>
    public static SortedDictionary<string, string> TextIds { get; } = new(StringComparer.Ordinal);

    /// <summary>The fields and properties whose value is handed to what plays a sound, such as a piece's call.</summary>
    private static readonly HashSet<string> SoundHolders = [];

    /// <summary>Each literal put into a field or a property, with the class that does so.</summary>
    private static readonly List<(string Member, string Literal, string Where)> Stored = [];

    /// <summary>
    /// Names shaped like a text's that the code hands to the platform's services, such as an advertiser's consent flag: the platform
    /// shows no text of the game's, so none of them is one.
    /// </summary>
    private static readonly HashSet<string> PlatformNames = [];

    static NamesInCode()
    {
        foreach (var type in typeof(PeloraGame).Assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(AllDeclared).Concat<MethodBase>(type.GetConstructors(AllDeclared)))
                Read(method);
        }

        foreach (var (_, literal, where) in Stored.Where(store => SoundHolders.Contains(store.Member)))
            Sounds.TryAdd(literal, where);
        foreach (var name in PlatformNames.Where(name => !TextId.IsMatch(name)))
            TextIds.Remove(name);
    }

    private const BindingFlags AllDeclared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Goes through the method's instructions. The literals loaded since the last call are the arguments of the next: a sound's name
    /// may be chosen between two (a ? "Open" : "Close"), but it is not worked out by another call on the way. A field or a property
    /// read just before a sound is played holds a sound, and so does each literal put into it.
    /// </summary>
    private static void Read(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            return;

        var where = Declarer(method.DeclaringType!);
        List<string> loaded = [];
        string? lastRead = null;
        foreach (var (opCode, token) in Instructions(code))
        {
            if (opCode == OpCodes.Ldstr)
            {
                var literal = method.Module.ResolveString(token);
                loaded.Add(literal);
                if (TextId.IsMatch(literal) || NamedTextId.IsMatch(literal))
                    TextIds.TryAdd(literal, where);
            }
            else if (opCode == OpCodes.Ldfld || opCode == OpCodes.Ldsfld)
            {
                lastRead = TextField(method, token);
            }
            else if ((opCode == OpCodes.Stfld || opCode == OpCodes.Stsfld) && TextField(method, token) is { } field && loaded.Count > 0)
            {
                Stored.Add((field, loaded[^1], where));
            }
            else if (opCode.FlowControl == FlowControl.Call)
            {
                var callee = Callee(method, token);
                if (callee?.DeclaringType?.Assembly == typeof(Pelora.Platform.Services).Assembly)
                    PlatformNames.UnionWith(loaded);
                if (callee is not null && SoundTakers.Contains(callee))
                {
                    loaded.ForEach(sound => Sounds.TryAdd(sound, where));
                    if (lastRead is not null)
                        SoundHolders.Add(lastRead);
                }
                else if (TextProperty(callee, "set_") is { } property && loaded.Count > 0)
                {
                    Stored.Add((property, loaded[^1], where));
                }

                lastRead = TextProperty(callee, "get_");
                loaded.Clear();
            }
        }
    }

    /// <summary>The field's name, if it holds a text.</summary>
    private static string? TextField(MethodBase method, int token)
    {
        var (typeArguments, methodArguments) = GenericArgumentsOf(method);
        var field = method.Module.ResolveField(token, typeArguments, methodArguments);
        return field?.FieldType == typeof(string) ? $"{field.DeclaringType}.{field.Name}" : null;
    }

    /// <summary>The property that an accessor reads ("get_") or writes ("set_"), if it holds a text.</summary>
    private static string? TextProperty(MethodBase? accessor, string prefix) =>
        accessor is MethodInfo { IsSpecialName: true } method && method.Name.StartsWith(prefix, StringComparison.Ordinal)
            && (prefix == "get_" ? method.ReturnType : method.GetParameters().LastOrDefault()?.ParameterType) == typeof(string)
            ? $"{method.DeclaringType}.{method.Name[prefix.Length..]}"
            : null;

    private static MethodBase? Callee(MethodBase caller, int token)
    {
        try
        {
            var (typeArguments, methodArguments) = GenericArgumentsOf(caller);
            return caller.Module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception unresolved) when (unresolved is ArgumentException or TypeLoadException or MissingMemberException)
        {
            // A call into a library that this tool does not load names no sound.
            return null;
        }
    }

    /// <summary>The types that a method's class and the method itself are made of, by which a token in its code is resolved.</summary>
    private static (Type[]? OfType, Type[]? OfMethod) GenericArgumentsOf(MethodBase method) => (
        method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null,
        method.IsGenericMethod ? method.GetGenericArguments() : null);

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
            var operand = OperandBytes(opCode, code, at);
            yield return (opCode, operand >= 4 ? BitConverter.ToInt32(code, at) : 0);
            at += operand;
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
