namespace Pelora.Shell.Tests;

/// <summary>What the tests of the services ask of a game.</summary>
internal static class ServiceProbes
{
    public static int Sent(this TestGame game, string eventName) => game.Events.Count(sent => sent.Name == eventName);

    /// <summary>Failures tell their story in the name of their one parameter.</summary>
    public static string DetailOf(this TestGame game, string eventName) =>
        game.Events.Last(sent => sent.Name == eventName).Parameters[0].Name;

    public static void Make(this object service, Outcome outcome, double delay = 0) =>
        ((LocalService)service).Behaviour = new(outcome, delay);
}
