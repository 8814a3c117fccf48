namespace Pelora.Game;

/// <summary>A row of tabs of which one is chosen.</summary>
public sealed class TabBar : WidgetComponent
{
    private const float Height = 80;
    private const float Gap = 6;

    private readonly List<(ButtonEx Button, TextEx Caption)> tabs = [];
    private Action<int> onChosen = null!;

    /// <summary>Setting it shows that tab as chosen and tells nobody.</summary>
    public int Chosen
    {
        get;
        set
        {
            field = value;
            foreach (var (index, (button, caption)) in tabs.Index())
            {
                button.Face.Sprite = Art.Load(index == value ? "kit/tab-on" : "kit/tab-off");
                caption.Outlined(Ink.Outline(index == value ? Tone.Orange : Tone.Blue));
            }
        }
    }

    /// <summary>A tab's button, for instance to put a badge on.</summary>
    public ButtonEx this[int index] => tabs[index].Button;

    /// <summary>Does what a tap on that tab does.</summary>
    public void Choose(int index)
    {
        if (index != Chosen)
        {
            Chosen = index;
            onChosen(index);
        }
    }

    internal static TabBar Create(float width, Action<int> onChosen, string[] textIds)
    {
        var bar = Ui.Box().Size(width, Height).Add(new TabBar { onChosen = onChosen });
        float pitch = width / textIds.Length;
        foreach (var (index, textId) in textIds.Index())
        {
            var caption = Kit.Outlined(textId, 32).Stretch(new Margins(14, 10, 14, 4));
            var tab = Kit.Tappable(Kit.Sliced("kit/tab-off", pitch - Gap, Height).With(caption), () => bar.Choose(index));
            bar.With(tab.Named($"Tab{index}").At((index + 0.5f) * pitch - width / 2, 0)).tabs.Add((tab, caption));
        }

        bar.Chosen = 0;
        return bar;
    }
}
