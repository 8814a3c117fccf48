namespace Pelora.Game;

public static partial class Kit
{
    /// <summary>A picture fitted into a square. With null it is empty until it is given a sprite.</summary>
    public static Image Icon(string? art, float size) => Ui.Icon(art, size);

    /// <summary>A picture with a line of text after it, centred together: a price, a balance.</summary>
    public static IconLabel IconLabel(string? art, TextEx label, float width = 240, float height = 56) =>
        Game.IconLabel.Create(label, width, height).SetIcon(art);

    /// <summary>A red disc with a count, hidden at 0. It sits on its parent's lower right corner.</summary>
    public static CountBadge Badge(float size = 48) => CountBadge.Create(size).Anchored(Anchors.BottomRight).At(-size / 3, size / 3);

    /// <summary>A red exclamation mark on its parent's upper right corner: there is something to claim.</summary>
    public static Image Alert(float size = 44) => Icon("kit/alert", size).Anchored(Anchors.TopRight).At(-size / 3, -size / 3).Pulsing();

    /// <summary>A red rosette for a few characters, such as a discount.</summary>
    public static Image Rosette(TextEx label, float size = 110) =>
        Icon("kit/burst", size).Turned(12).With(label.Outlined(Ink.Outline(Tone.Red)).Stretch(size * 0.16f));

    /// <summary>A short text on a dark pill. For a longer text it grows wider up to <paramref name="widest"/>, and then taller.</summary>
    public static Image Pill(TextEx label, float width = 140, float widest = 0) =>
        GrowingFrame.Around(Sliced("kit/pill", width, 40).With(label.Stretch(10, 2)), label, widest);

    /// <summary>
    /// A balance: a number, or a word in its place, on one line of a paper pill with its picture at the left end; it may grow to
    /// <paramref name="widest"/>.
    /// </summary>
    public static Image Counter(string art, TextEx number, float width = 210, float widest = 0) => GrowingFrame.Around(
        Sliced("kit/pill-paper", width, 60).With(number.OneLine().Stretch(48, 4, 22, 8), Icon(art, 72).Anchored(Anchors.Left).At(8, 2)),
        number, widest);

    /// <summary>An item's picture with its amount.</summary>
    public static ItemNum Reward(float size = 128) => ItemNum.Create(size);

    /// <summary>Items side by side, in as many centred lines as they need.</summary>
    public static RewardRow Rewards(float cell = 110, int perLine = 4) => Ui.Box().Add(new RewardRow(cell, perLine));

    public static ProgressBar Bar(float width, float height = 44, Tone tone = Tone.Green) => ProgressBar.Create(width, height, tone);

    /// <summary>The time left, on a dark pill with a clock.</summary>
    public static CountdownLabel Countdown(float width = 180, bool withClock = true) => CountdownLabel.Create(width, withClock);

    /// <summary>A treasure chest that can open, in one of <see cref="RewardChest.Looks"/> looks counted from 1.</summary>
    public static RewardChest Chest(int look, float size = 256) => RewardChest.Create(look, size);
}
