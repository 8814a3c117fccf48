using Pelora.Game.Editor;

namespace Pelora.Driver;

/// <summary>Opening the level editor, and working it through the pointer. A cell is (column, row) of its nine by ten grid.</summary>
public sealed partial class TestGame
{
    public Manager Editor => Manager.Instance.OrNull() ?? throw new GameFailure("The editor is not open.");

    /// <summary>In a fresh game: goes straight to the editor, on the level of that number.</summary>
    public TestGame StartEditor(int number) => StartShell().OpenEditor(number);

    public TestGame StartEditor(Level level) => StartEditor(Install(level));

    /// <summary>Opens the editor at once, in place of whatever scene is current.</summary>
    public TestGame OpenEditor(int number)
    {
        (GameData.loginReady, GameData.lastSelectedLevel) = (true, number);
        Scene.Load(SceneManager.EditorScene);
        return RunUntil(() => !Scene.IsLoading).Step(2);
    }

    /// <summary>Taps cells with the brush.</summary>
    public TestGame Paint(params (int X, int Y)[] cells)
    {
        Array.ForEach(cells, cell => Tap(EditorPointOn(cell)));
        return this;
    }

    public TestGame Stroke((int X, int Y) from, (int X, int Y) to) => Drag(EditorPointOn(from), EditorPointOn(to));

    /// <summary>Finds a kind in the palette, scrolls to it and taps it.</summary>
    public TestGame PickPiece(Enum kind)
    {
        var page = Enum.GetValues<ElementKind>().First(page => Catalogue.FamiliesOn(page).Any(family => family.Kinds.Contains(kind)));
        Tap("Pieces").Tap(Editor.Node.Subtree().First(node => node.Name == "Pages").GetChild((int)page));
        return TapInList($"View_{page}", $"{kind}");
    }

    /// <summary>Opens a drop-down list and taps the option with that text.</summary>
    public TestGame Choose(string list, string option)
    {
        Tap(list);
        var row = Scene.FindAll<Dropdown>().Single(dropdown => dropdown.IsOpen).Options.ToList().IndexOf(option);
        return TapInList("DropdownList", $"Option{row}");
    }

    /// <summary>Replaces the text of a field.</summary>
    public TestGame Fill(string field, string text)
    {
        Tap(field).Strike(Key.End);
        while (Pointer.Selected is TextField { Text.Length: > 0 })
            Strike(Key.Backspace);
        return Type(text).Strike(Key.Enter);
    }

    private Vec2 EditorPointOn((int X, int Y) cell) =>
        Camera.Interface.WorldToScreen(Editor.list[Cells.At(cell.X, cell.Y)].Node.WorldPosition).XY;

    private TestGame TapInList(string list, string name)
    {
        var item = Scene.Top.Subtree(includeInactive: false).First(node => node.Name == list).Subtree().First(node => node.Name == name);
        var scroll = item.GetInParent<ScrollArea>()!;
        scroll.Position = scroll.PositionShowing(item);
        return Tap(item);
    }
}
