namespace Pelora.Game;

/// <summary>Shows pictures in turn on the image of its node, one every <paramref name="interval"/> seconds.</summary>
public sealed class ImageAnimation(float interval, params string[] sprites) : Component
{
    private int index;

    protected override void OnEnabled()
    {
        if (sprites.Length > 0)
        {
            Every(interval, ShowNext, firstAfter: 0);
        }
    }

    private void ShowNext()
    {
        Node.Get<Image>()?.Sprite = Art.Load(sprites[index]);
        index = (index + 1) % sprites.Length;
    }
}
