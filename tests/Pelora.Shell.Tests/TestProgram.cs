namespace Pelora.Shell.Tests;

/// <summary>Some tests run this assembly as a program of their own, to see how a whole process ends.</summary>
internal static class TestProgram
{
    private static void Main(string[] arguments)
    {
        if (arguments is ["window"])
            ShaderCacheTests.PlayAFewSeconds();
        else
            QuitSignalTests.ListenWhileBusy();
    }
}
