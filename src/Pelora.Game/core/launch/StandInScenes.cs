namespace Pelora.Game;

/// <summary>Empty scenes in the place of the working scenes that have no template yet.</summary>
internal static class StandInScenes
{
    [TemplateFolder(Scene.Folder)]
    private static Template? Find(string name) => name is "GameScene" ? new Template(() => new Node(name)) : null;
}
