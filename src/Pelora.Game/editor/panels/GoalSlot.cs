/*
 * Edits one place in the level's goals through two lists and an amount. The first list picks a
 * type, and its Collect entry opens the second, which picks what is collected. Apart from
 * isCollecting no state is kept here: GoalType and PlaceIn work out what the lists show from the
 * stored goal each time they are read. A choice in a list replaces the whole goal, while a typed
 * amount is written into the present one.
 */
using Block = Pelora.Game.SpecialBlockType;

namespace Pelora.Game.Editor;

/// <summary>The row that edits one of the level's goals. A loaded goal that its lists lack stays until another is chosen.</summary>
internal sealed class GoalSlot(Manager editor, int slot)
{
    /// <summary>The place in <see cref="GoalTypes"/> of the one that opens the second list.</summary>
    private const int Collect = 2;

    /// <summary>
    /// The index of an entry is its value in the list, so the constant Collect has to follow a
    /// change of order. Two entries have no kind, and a search for null finds the first.
    /// </summary>
    private static readonly (string Caption, Enum? Kind)[] GoalTypes =
    [
        ("No goal", null), ("Clear the moss", ElementType.Moss1), ("Collect", null), ("Bring cherries", CollectableType.Cherry),
        ("Find bears", ElementType.Biology), ("Spread sand", ElementType.Honey), ("Bring melons", CollectableType.Watermelon),
        ("Gather coins", CandyType.Gold), ("Gather shells", CandyType.FishCoin), ("Gather diamonds", CandyType.Diamond),
    ];

    private static readonly (string Caption, Enum? Kind)[] Collectables =
    [
        ("Choose...", null), ("Red", CandyType.Red), ("Green", CandyType.Green), ("Blue", CandyType.Blue), ("Yellow", CandyType.Yellow),
        ("Purple", CandyType.Purple), ("White", CandyType.White), ("Crates", Block.Box1), ("Statues", Block.OWL1),
        ("Eggs", CandyType.Egg_Goal), ("Powder kegs", Block.Bomb1), ("Volcano rocks", Block.Volcano),
        ("Pearls", LargeScaleType.PearlBox_Goal), ("Vines", Block.Vine_1), ("Bubbles", CoverType.Bubble),
        ("Swim rings", LargeScaleType.SwimRing), ("Ducks", Block.Duck), ("Lanterns", Block.WishingLamp), ("Ice saws", Block.IceBreaker),
        ("Biscuits", Block.Biscuit), ("Jellyfish", CandyType.Jellyfish_Goal), ("Buckets", Block.Beiketong), ("Tortoises", Block.Tortoise),
        ("Fish bowls", Block.FishTile), ("Lobsters", Block.Lobster), ("Weed", SkyType.Leafs1), ("Jars", CandyType.Jar_Goal),
        ("Safes", LargeScaleType.Safe), ("Hydrants", Block.WaterPipe), ("Nets", CoverType.FishNet1), ("Coconuts", CandyType.Coconut1),
        ("Starfish", CandyType.StarFish_Goal), ("Oil", Block.Oil), ("Buoys", Block.Buoy), ("Fossils", CandyType.Aamber),
    ];

    /// <summary>"Collect" has been chosen, though perhaps not yet what.</summary>
    private bool isCollecting;

    private Goal Goal
    {
        get => editor.level.goals[slot];
        set => editor.level.goals[slot] = value;
    }

    /// <summary>
    /// Without a kind, the flag decides between 0 and Collect. Otherwise a cherry goal gives its
    /// own place, 3, while a red candy is not in GoalTypes, gives -1 and so falls to Collect.
    /// </summary>
    private int GoalType => Goal.Kind == null ? (isCollecting ? Collect : 0) : PlaceIn(GoalTypes) is >= 0 and var place ? place : Collect;

    private bool CountsItself => Goal.Kind is ElementType.Moss1 or ElementType.Honey;

    /// <summary>
    /// Coins, shells and diamonds get no amount field; moss and sand show theirs as text instead.
    /// </summary>
    private bool HasCountToType => Goal.Kind is not (null or CandyType.Gold or CandyType.FishCoin or CandyType.Diamond) && !CountsItself;

    public LineLayout Build() => Form.Inset(Form.Width, 60).Named($"Goal{slot + 1}").With(
        Ui.Image("editor/slot").Size(54).With(
            Ui.Icon(null, 42).When(() => Goal.Kind != null).Bound(icon => icon.Sprite = Art.Load(PiecePicture.IconOf(Goal.Kind!)))),
        Form.List("Type", 250, [.. GoalTypes.Select(type => type.Caption)], () => GoalType, ChooseType),
        Form.List("Kind", 240, [.. Collectables.Select(entry => entry.Caption)], () => PlaceIn(Collectables), ChooseCollectable)
            .When(() => GoalType == Collect).Bound(NameUnlisted),
        Form.Number("Amount", () => Goal.amount, amount => Goal.amount = amount, 110, most: Level.MostCount).When(() => HasCountToType),
        Form.Text("").When(() => CountsItself).Bound(count => count.Text = $"  Cells: {Goal.amount}"),
        Form.Text("  No exit takes them.").When(() => Goal.Kind is CollectableType.Watermelon))
        .AsRow(Form.Gap).Padded(6, 0).Packed(Anchors.Left);

    private int PlaceIn((string Caption, Enum? Kind)[] list) => Array.FindIndex(list, entry => Equals(entry.Kind, Goal.Kind));

    /// <summary>
    /// A place of -1 would show as the first entry, so the kind's own name is written over it.
    /// </summary>
    private void NameUnlisted(Dropdown list)
    {
        if (PlaceIn(Collectables) < 0)
            list.Caption.Text = $"{Goal.Kind}";
    }

    /// <summary>
    /// Picking Collect stores NoGoal until a kind is picked, and isCollecting keeps the second list
    /// open meanwhile. MossAndHoneyCount runs once the new goal, whose amount starts at 0, is in
    /// the level.
    /// </summary>
    private void ChooseType(int type)
    {
        isCollecting = type == Collect;
        Goal = GoalTypes[type].Kind is { } kind ? Goal.Of(kind, 0) : new NoGoal();
        editor.document.MossAndHoneyCount();
    }

    /// <summary>
    /// The amount carries over, so 30 red become 30 blue. The first entry has no kind and changes
    /// nothing.
    /// </summary>
    private void ChooseCollectable(int entry)
    {
        if (Collectables[entry].Kind is { } kind)
            Goal = Goal.Of(kind, Goal.amount);
    }
}
