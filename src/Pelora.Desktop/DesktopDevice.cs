using static SDL.SDL3;

namespace Pelora.Desktop;

internal sealed class DesktopDevice : Device
{
    private readonly DataFolder? folder;

    public DesktopDevice()
    {
        // The game drops effects on a device short of memory, which a desktop computer never is by a phone's measure.
        MemoryMegabytes = Math.Max(MemoryMegabytes, SDL_GetSystemRAM());
    }

    /// <summary>A device whose saves go to a folder that this game holds.</summary>
    public DesktopDevice(DataFolder folder)
        : this()
    {
        this.folder = folder;
        DataFolder = folder.Path;
    }

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    protected override void ReclaimDataFolder() => folder?.Reclaim();

    protected override bool Open(string address)
    {
        if (SDL_OpenURL(address))
            return true;

        Log.Warning($"Could not open '{address}': {SDL_GetError()}");
        return false;
    }
}
