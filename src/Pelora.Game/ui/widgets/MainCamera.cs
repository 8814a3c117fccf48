namespace Pelora.Game;

/// <summary>Marks the camera of the board or the aquarium, so that it is found even while a full-window view has it off.</summary>
public sealed class MainCamera : Component
{
    public static Camera? mainCamera { get; private set; }

    protected override void OnCreated() => mainCamera = Node.Get<Camera>();
}
