using System.Runtime.InteropServices;

namespace Pelora.Desktop;

/// <summary>
/// The folder where the graphics driver of Linux keeps the shaders it has compiled, so that the next start need not compile them again.
/// </summary>
internal static partial class ShaderCache
{
    /// <summary>
    /// The driver maps the cache's index, a file of over a megabyte, into memory and lets its pages find room on the disk as they are
    /// first written. On a file system with no room left the first such page ends the process with a bus error, in the middle of a
    /// frame; a shader that finds no room is merely not kept. Below this much free room the game draws without the cache.
    /// </summary>
    public const long LeastFreeBytes = 16 << 20;

    private const string Off = "MESA_SHADER_CACHE_DISABLE";

    /// <summary>Turns the driver's cache off for this run where its disk is too full to take it. To be called before the window is made.</summary>
    public static void TurnOffWhereNoRoom()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Off) is not null)
            return;

        var folder = Folder(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        if (FreeBytes(folder) is not { } free || free >= LeastFreeBytes)
            return;

        // The driver reads the C library's copy of the environment, which the runtime's own setter does not change.
        if (SetEnv(Off, "true", 0) == 0)
            Log.Warning($"Only {free >> 10} KB are free for the graphics driver's shader cache in '{folder}', so shaders are compiled afresh this time");
    }

    /// <summary>Where the driver puts its cache, by the same variables and in the same order as it looks at them.</summary>
    public static string Folder(Func<string, string?> variable, string home)
    {
        const string Name = "mesa_shader_cache";
        string? Given(string name) => variable(name) is { Length: > 0 } value ? value : null;

        var parent = Given("MESA_SHADER_CACHE_DIR") ?? Given("MESA_GLSL_CACHE_DIR") ?? Given("XDG_CACHE_HOME") ?? Path.Combine(home, ".cache");
        return Path.Combine(parent, Name);
    }

    /// <summary>The room left on the file system that holds the folder, or will hold it once it is made; null where that cannot be told.</summary>
    private static long? FreeBytes(string folder)
    {
        try
        {
            var existing = new DirectoryInfo(folder);
            while (existing is { Exists: false })
                existing = existing.Parent;
            return existing is null ? null : new DriveInfo(existing.FullName).AvailableFreeSpace;
        }
        catch (Exception unknown) when (unknown is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
