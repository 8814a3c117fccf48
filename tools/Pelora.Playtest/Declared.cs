using System.Reflection;

namespace Pelora.Playtest;

/// <summary>Marks a static method that returns one of the tool's verbs, such as "run".</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class VerbAttribute : Attribute;

/// <summary>Finds the tool's verbs, commands and gallery entries by their attributes, so each area keeps its own in its own file.</summary>
internal static class Declared
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<(T Attribute, MethodInfo Method)> With<T>() where T : Attribute =>
        from type in typeof(Declared).Assembly.GetTypes()
        from method in type.GetMethods(Static)
        from attribute in method.GetCustomAttributes<T>()
        select (attribute, method);

    public static void Call(this MethodInfo method, params object?[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
