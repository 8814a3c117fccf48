using System.Runtime.CompilerServices;

namespace Pelora.Driver;

/// <summary>Part of every test project: has the game's statics remembered before the first test can touch them.</summary>
internal static class PristineStart
{
    [ModuleInitializer]
    internal static void Remember() => Pristine.Restore();
}
