namespace Pelora.Game;

/// <summary>Loads templates, pictures and sounds by path. What is not packaged loads as nothing.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    /// <summary>Builds the template at that path under <paramref name="transform"/>, or at the top of the scene.</summary>
    public Node? LoadObject(string filePath, IHasNode? transform = null) => Templates.Create(filePath, transform);

    /// <summary>Hands over the template itself, not a copy, in the next step.</summary>
    public void LoadObjectAsync(string filePath, Action<Template?> callBack) => After(0, () => callBack(Templates.Load(filePath)));

    public SoundClip? LoadSound(string fileName) => SoundClip.Load($"Sounds/{fileName}");

    /// <summary>A sound read as it plays, as music is, instead of held whole.</summary>
    public SoundClip? StreamSound(string fileName) => SoundClip.Stream($"Sounds/{fileName}");

    public Sprite? LoadIcon(string fileName) => Art.Load(fileName);

    /// <summary>A picture of an atlas, which is the art folder of that name.</summary>
    public Sprite? LoadIcon(string fileName, string resName) => Art.Load($"{resName}/{fileName}");
}
