namespace Pelora.Playtest;

/// <summary>Working the level editor from a script.</summary>
internal static class EditorCommands
{
    /// <summary>Launches the game, or quits and launches it again, as the option --editor does.</summary>
    [Command("editor")]
    private static void Editor(Session session, int number) => session.Game.Restart(editedLevel: number);
}
