using System.Reflection;

namespace Pelora.Driver;

/// <summary>
/// The game's static state as it is before anything has run, and the way back to it. There is no list of fields to keep:
/// every static of the game's assemblies is covered unless it is marked <see cref="ProcessWideAttribute"/>.
/// </summary>
public static class Pristine
{
    private static readonly Assembly[] GameAssemblies =
        [Assembly.Load("Pelora.Engine"), Assembly.Load("Pelora.Platform"), Assembly.Load("Pelora.Game")];

    private static readonly Lazy<StateSnapshot> Snapshot = new(() => new StateSnapshot(StaticFields.Of(GameAssemblies), GameAssemblies));

    /// <summary>The first call takes the snapshot, so it must come before anything touches the game.</summary>
    public static void Restore() => Snapshot.Value.Restore();
}
