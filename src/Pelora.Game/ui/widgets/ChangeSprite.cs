namespace Pelora.Game;

/// <summary>Switches the image or the sprite renderer of its node between a few pictures.</summary>
public sealed class ChangeSprite(params string[] spriteArray) : Component
{
    public int Count => spriteArray.Length;

    /// <summary>An index that it has no picture for changes nothing.</summary>
    public void ChangeImageToIndex(int index, bool isNativesize = false)
    {
        if (index < 0 || index >= spriteArray.Length)
        {
            return;
        }

        var sprite = Art.Load(spriteArray[index]);
        Node.Get<Image>()?.Sprite = sprite;
        Node.Get<SpriteRenderer>()?.Sprite = sprite;
        if (isNativesize)
        {
            NativeSize();
        }
    }

    /// <summary>Shows the first picture of that name, without its folder.</summary>
    public void ChangeImageToName(string name, bool isNativesize = false)
    {
        int index = Array.FindIndex(spriteArray, art => art[(art.LastIndexOf('/') + 1)..] == name);
        ChangeImageToIndex(index, isNativesize);
        Node.Get<Drawable>()?.Enabled |= index >= 0;
    }

    public void NativeSize() => Node.Get<Image>()?.SetNativeSize();
}
