using Pelora.Desktop;

namespace Pelora.Shell.Tests;

/// <summary>Some tests run this assembly as a program of their own, to see how a whole process ends.</summary>
internal static class TestProgram
{
    private static void Main(string[] arguments)
    {
        switch (arguments)
        {
            case ["window"]:
                ShaderCacheTests.PlayAFewSeconds();
                break;
            case ["textures"]:
                TextureCacheTests.DrawLayersOfManySizes();
                break;
            case ["destroyed"]:
                XErrorTests.PlayUntilTheWindowIsDestroyed();
                break;
            case ["surround"]:
                SurroundTests.DrawAWaveInAWiderWindow();
                break;
            case ["folder", var data]:
                FolderLockTests.PlayOnTheFolder(data);
                break;
            case ["bus"]:
                FolderLockTests.OpenTheWindow();
                break;
            case ["content", var package, var data]:
                // The game as it starts from the command line, with its content package somewhere else.
                AppContext.SetData("Pelora.ContentPath", package);
                Environment.ExitCode = Program.Play(data, _ => { });
                break;
            default:
                QuitSignalTests.ListenWhileBusy();
                break;
        }
    }
}
