namespace Pelora.Playtest;

internal static class Failures
{
    /// <summary>What went wrong; with the stack only when the fault may lie in the code that threw.</summary>
    public static string Describe(Exception failure) =>
        failure is GameFailure or IOException or UnauthorizedAccessException ? failure.Message : failure.ToString();
}
