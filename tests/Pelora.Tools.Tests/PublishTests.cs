using System.Buffers.Binary;
using System.Diagnostics;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Pelora.Tools.Tests;

/// <summary>
/// The game as it is handed to a player who has no SDK: one folder with the runtime, the libraries and the content, which for macOS
/// is an application bundle. Windows and macOS are published from here as well, and what was made is read as those systems read it.
/// </summary>
public sealed class PublishTests : IDisposable
{
    private static readonly TimeSpan LongestPublish = TimeSpan.FromMinutes(5);

    /// <summary>Every project has the one version.</summary>
    private static readonly string Version =
        typeof(PublishTests).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    private const int LargestWindowsIcon = 256;
    private const int LargestMacIcon = 1024;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelora-publish-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_game_publishes_for_this_system_with_its_own_runtime_and_every_native_library()
    {
        var (exitCode, output) = Publish(RuntimeInformation.RuntimeIdentifier);
        Assert.True(exitCode == 0, output);

        string[] wanted = OperatingSystem.IsWindows()
            ? ["Pelora.exe", "coreclr.dll", "SDL3.dll", "libSkiaSharp.dll", "e_sqlite3.dll"]
            : OperatingSystem.IsMacOS()
                ? ["Pelora", "libcoreclr.dylib", "libSDL3.dylib", "libSkiaSharp.dylib", "libe_sqlite3.dylib"]
                : ["Pelora", "libcoreclr.so", "libSDL3.so", "libSkiaSharp.so", "libe_sqlite3.so"];
        var missing = wanted.Append("content.pak").Where(name => !File.Exists(Path.Combine(folder.FullName, name))).ToList();
        Assert.Empty(missing);

        var options = JsonNode.Parse(File.ReadAllText(Path.Combine(folder.FullName, "Pelora.runtimeconfig.json")))!["runtimeOptions"]!;
        Assert.NotNull(options["includedFrameworks"]);
    }

    [Fact]
    public void On_Windows_the_game_is_a_windowed_program_with_its_icon_and_version()
    {
        var (exitCode, output) = Publish("win-x64");
        Assert.True(exitCode == 0, output);

        using var program = new PEReader(File.OpenRead(Path.Combine(folder.FullName, "Pelora.exe")));
        Assert.Equal(Subsystem.WindowsGui, program.PEHeaders.PEHeader!.Subsystem);

        var resources = WindowsResources.Read(program);
        var version = Encoding.Unicode.GetString(Assert.Single(resources[WindowsResources.Version]));
        Assert.Matches($"ProductName\\0+Pelora\\0", version);
        Assert.Matches($"ProductVersion\\0+{Regex.Escape(Version)}\\0", version);
        Assert.Matches("InternalName\\0+Pelora\\.exe\\0", version);
        Assert.Matches("OriginalFilename\\0+Pelora\\.exe\\0", version);
        Assert.Matches("LegalCopyright\\0+Copyright © \\d{4} Pelora\\0", version);

        // A manifest names its program with a version of four parts.
        var manifest = XDocument.Parse(Encoding.UTF8.GetString(Assert.Single(resources[WindowsResources.Manifest])).TrimStart('\uFEFF'));
        var identity = manifest.Root!.Element(XName.Get("assemblyIdentity", "urn:schemas-microsoft-com:asm.v1"))!;
        Assert.Equal(("Pelora", $"{Version}.0"), ((string?)identity.Attribute("name"), (string?)identity.Attribute("version")));

        Assert.Single(resources[WindowsResources.IconGroup]);
        var sides = resources[WindowsResources.Icon].Select(picture => TheIcon(picture).Width).ToList();
        Assert.Contains(16, sides);
        Assert.Contains(LargestWindowsIcon, sides);
    }

    [Fact]
    public void On_macOS_the_game_is_an_application_bundle_with_its_icon_and_version()
    {
        var (exitCode, output) = Publish("osx-arm64");
        Assert.True(exitCode == 0, output);

        // Whatever is left beside the bundle a player would take for part of the game.
        Assert.Equal(["Pelora.app"], folder.EnumerateFileSystemInfos().Select(entry => entry.Name));
        var contents = Path.Combine(folder.FullName, "Pelora.app", "Contents");
        var programs = Path.Combine(contents, "MacOS");
        string[] beside = ["libcoreclr.dylib", "libSDL3.dylib", "libSkiaSharp.dylib", "libe_sqlite3.dylib", "content.pak", "settings.json"];
        var missing = beside.Where(name => !File.Exists(Path.Combine(programs, name))).ToList();
        Assert.Empty(missing);

        var plist = Description(Path.Combine(contents, "Info.plist"));
        Assert.Equal("APPL", plist["CFBundlePackageType"]);
        Assert.Equal("Pelora", plist["CFBundleName"]);
        Assert.Matches(@"^[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+$", plist["CFBundleIdentifier"]);
        Assert.Equal(Version, plist["CFBundleShortVersionString"]);
        Assert.Equal(Version, plist["CFBundleVersion"]);
        Assert.Equal("true", plist["NSHighResolutionCapable"]);

        // The Finder must not open the game on a system older than the one its runtime was built for.
        var oldest = new Version(plist["LSMinimumSystemVersion"]);
        Assert.True(oldest >= OldestSystem(Path.Combine(programs, "libcoreclr.dylib")), $"The game claims to run on macOS {oldest}.");

        var program = Path.Combine(programs, plist["CFBundleExecutable"]);
        Assert.Equal(MachOArm64, File.ReadAllBytes(program)[..MachOArm64.Length]);
        if (!OperatingSystem.IsWindows())
            Assert.True(File.GetUnixFileMode(program).HasFlag(UnixFileMode.UserExecute));

        var icons = MacIcons(File.ReadAllBytes(Path.Combine(contents, "Resources", plist["CFBundleIconFile"] + ".icns")));
        Assert.Equal(LargestMacIcon, TheIcon(icons["ic10"]).Width);
    }

    /// <summary>
    /// Two systems' builds in one folder would mix their runtimes and libraries, and the player's copy would not start; the folder may
    /// hold the developer's own files too, so a publish for another system is refused, in one line, before it writes anything. The
    /// build that macOS has inside its bundle counts as much as one beside the program.
    /// </summary>
    [Theory]
    [InlineData("win-x64", "osx-arm64")]
    [InlineData("osx-arm64", "win-x64")]
    public void A_folder_holding_one_systems_build_refuses_a_publish_for_another(string held, string other)
    {
        var (exitCode, output) = Publish(held);
        Assert.True(exitCode == 0, output);
        (exitCode, output) = Publish(held);
        Assert.True(exitCode == 0, $"The same system's publish over its own build was refused: {output}");
        var before = Contents();

        (exitCode, output) = Publish(other);
        Assert.NotEqual(0, exitCode);
        var refusal = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.Contains($"{folder.FullName} holds the game published for {held},", refusal);
        Assert.Contains($"a publish for {other} ", refusal);
        Assert.Equal(before, Contents());

        List<(string, DateTime)> Contents() => folder.EnumerateFiles("*", SearchOption.AllDirectories)
            .Select(file => (Path.GetRelativePath(folder.FullName, file.FullName), file.LastWriteTimeUtc)).Order().ToList();
    }

    /// <summary>A 64-bit Mach-O program for Apple's own processors, whose header is little-endian.</summary>
    private static readonly byte[] MachOArm64 = [0xcf, 0xfa, 0xed, 0xfe, 0x0c, 0x00, 0x00, 0x01];

    /// <summary>The oldest macOS that a 64-bit library for Apple's processors was built for, as its build version command says.</summary>
    private static Version OldestSystem(string library)
    {
        const uint BuildVersion = 0x32;
        const int HeaderBytes = 32;
        var bytes = File.ReadAllBytes(library);
        Assert.Equal(MachOArm64, bytes[..MachOArm64.Length]);
        var commands = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(16));
        for (int i = 0, at = HeaderBytes; i < commands; i++, at += BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 4)))
        {
            if (BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at)) == BuildVersion)
            {
                var packed = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at + 12));
                return new Version((int)(packed >> 16), (int)((packed >> 8) & 0xff));
            }
        }

        throw new InvalidDataException($"{library} does not say which systems it was built for.");
    }

    /// <summary>The keys of the property list's one dictionary, each with its text, or the name of its element for true and false.</summary>
    private static Dictionary<string, string> Description(string path)
    {
        var values = XDocument.Load(path).Root!.Element("dict")!.Elements().ToList();
        return Enumerable.Range(0, values.Count / 2).ToDictionary(
            i => values[2 * i].Value,
            i => values[2 * i + 1] is { HasElements: false, Value: "" } flag ? flag.Name.LocalName : values[2 * i + 1].Value);
    }

    /// <summary>An .icns is "icns" and its whole length, then entries of a type, a length with their header, and a picture.</summary>
    private static Dictionary<string, byte[]> MacIcons(byte[] file)
    {
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var entries = new Dictionary<string, byte[]>();
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            entries.Add(Encoding.ASCII.GetString(file, at, 4), file[(at + 8)..(at + length)]);
            at += length;
        }

        return entries;
    }

    /// <summary>The game's icon is a rounded square of sea: clear in its corners, and the pearl's white in its middle.</summary>
    private static SKSizeI TheIcon(byte[] png)
    {
        using var picture = SKBitmap.Decode(png);
        Assert.NotNull(picture);
        Assert.Equal(picture.Width, picture.Height);
        Assert.Equal(0, picture.GetPixel(0, 0).Alpha);
        var middle = picture.GetPixel(picture.Width / 2, picture.Height / 2);
        Assert.True(middle is { Alpha: 255, Red: > 200, Green: > 200, Blue: > 200 }, $"The middle of the icon is {middle}.");
        return new SKSizeI(picture.Width, picture.Height);
    }

    private (int ExitCode, string Output) Publish(string runtime)
    {
        var root = (string)AppContext.GetData("Pelora.Root")!;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { "publish", Path.Combine(root, "src/Pelora.Desktop"), "-c", "Release", "-r", runtime, "--self-contained",
                "-o", folder.FullName, "-v", "quiet", "-nologo" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var publish = Process.Start(start)!;
        var errors = publish.StandardError.ReadToEndAsync();
        var output = publish.StandardOutput.ReadToEnd();
        Assert.True(publish.WaitForExit(LongestPublish), "The publish did not end.");
        return (publish.ExitCode, output + errors.Result);
    }
}
