using System.Globalization;

namespace Pelora.Engine;

/// <summary>One line of text that the player edits. It has the keyboard from a press on it until Enter or a press elsewhere.</summary>
public class TextField : Control
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 3;
    private const float Inset = 16;

    /// <summary>How strongly the selection is tinted with the colour of the text.</summary>
    private const float SelectionAlpha = 0.3f;

    private readonly Widget window = Ui.Box().Stretch(new Margins(Inset, 0)).Clipped();
    private readonly Image caretMark = Ui.Fill(Color.White).Anchored(Anchors.Left).Hidden();
    private readonly Image selectionMark = Ui.Fill(Color.White).Anchored(Anchors.Left).Hidden();
    private string text = "";
    private bool isEditing;
    private float lastEditTime;

    /// <summary>
    /// Raised at once for each keystroke and each change by code, and only for a change. A listener may set the text again.
    /// </summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the keyboard.</summary>
    public event Action<string>? Finished;

    /// <summary>Shows the text, and decides its type, colour and alignment.</summary>
    public required Label Caption { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public required Label Placeholder { get; init; }

    /// <summary>The most characters that the player can enter; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Decides which characters the player can enter; all of them if there is none.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get => text;
        set => Change(value, value.Length);
    }

    /// <summary>How many characters lie before the caret. Moving it ends the selection.</summary>
    public int Caret
    {
        get;
        set => (field, lastEditTime, IsAllSelected) = (Math.Clamp(value, 0, text.Length), Time.UnscaledNow, false);
    }

    /// <summary>The whole text is selected, so that what is typed next takes its place.</summary>
    public bool IsAllSelected { get; private set; }

    public bool IsFocused => Pointer.Selected == this;

    public void Focus() => Pointer.Selected = this;

    public void ClearListeners() => Changed = Finished = null;

    public override void OnPointerDown(PointerEvent pointer)
    {
        float x = Caption.Widget.SurfaceToLocal(pointer.Position).X - Caption.Bounds.X;
        Caret = StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(index => MathF.Abs(WidthBefore(index) - x));
    }

    protected override void Update()
    {
        if (IsFocused)
        {
            ReadKeyboard();
        }

        SetEditing(IsFocused);
    }

    protected override void LateUpdate()
    {
        // The text slides along so that the caret stays in view.
        float spare = window.Width - CaretWidth - Caption.PreferredWidth;
        float caretX = isEditing ? WidthBefore(Caret) : 0;
        float left = spare >= 0 ? spare * (int)Caption.Align / 2 : MathF.Min(0, window.Width - CaretWidth - caretX);
        Caption.At(left - Caption.Bounds.X, 0);
        caretMark.At(left + caretX + (CaretWidth / 2), 0).Size(CaretWidth, Caption.FontSize).Tinted(Caption.Color);
        caretMark.Shown(isEditing && !IsAllSelected && (Time.UnscaledNow - lastEditTime) % BlinkSeconds < BlinkSeconds / 2);
        float textWidth = WidthBefore(text.Length);
        selectionMark.At(left + (textWidth / 2), 0).Size(textWidth, Caption.FontSize).Tinted(Caption.Color.WithAlpha(SelectionAlpha));
        selectionMark.Shown(isEditing && IsAllSelected);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SetEditing(false);
    }

    private protected override void OnAttached()
    {
        base.OnAttached();
        Caption.Markup = false;
        Node.With(window.With(Placeholder.Stretch(), selectionMark, Caption.Anchored(Anchors.Left), caretMark));
    }

    private void SetEditing(bool editing)
    {
        if (editing == isEditing)
        {
            return;
        }

        isEditing = editing;
        Input.WantsText = Pointer.Selected is TextField;
        if (!editing)
        {
            IsAllSelected = false;
            Finished?.Invoke(text);
        }
    }

    private void ReadKeyboard()
    {
        if (IsAllSelected && ReadKeyboardOverSelection())
        {
            return;
        }

        int before = Input.PressedKey is null ? Caret : StringInfo.ParseCombiningCharacters(text).LastOrDefault(index => index < Caret);
        int after = Caret + StringInfo.GetNextTextElementLength(text, Caret);
        switch (Input.PressedKey)
        {
            case Key.Backspace: Change(text.Remove(before, Caret - before), before); break;
            case Key.Delete: Change(text.Remove(Caret, after - Caret), Caret); break;
            case Key.Left: Caret = before; break;
            case Key.Right: Caret = after; break;
            case Key.Home: Caret = 0; break;
            case Key.End: Caret = text.Length; break;
            case Key.Paste: Insert(Device.Current.Clipboard); break;
            case Key.SelectAll: IsAllSelected = text.Length > 0; break;
            case Key.Enter: Pointer.Selected = null; break;
            case null when Input.TypedText.Length > 0: Insert(Input.TypedText); break;
        }
    }

    /// <summary>
    /// Deals with what acts on the selection as a whole, as on any desktop: an arrow ends it at its own end, and a deletion or what is
    /// typed or pasted takes its place. Answers whether the key was dealt with.
    /// </summary>
    private bool ReadKeyboardOverSelection()
    {
        switch (Input.PressedKey)
        {
            case Key.Left: Caret = 0; return true;
            case Key.Right: Caret = text.Length; return true;
            case Key.Backspace or Key.Delete: Change("", 0); return true;
            case Key.Paste: Replace(Device.Current.Clipboard); return true;
            case null when Input.TypedText.Length > 0: Replace(Input.TypedText); return true;
            default: return false;
        }
    }

    private void Replace(string typed)
    {
        string allowed = Allowed(typed, MaxLength > 0 ? MaxLength : int.MaxValue);
        if (allowed.Length > 0)
        {
            Change(allowed, allowed.Length);
            Caret = allowed.Length;
        }
    }

    private void Insert(string typed)
    {
        string allowed = Allowed(typed, MaxLength > 0 ? Math.Max(0, MaxLength - text.Length) : int.MaxValue);
        Change(text.Insert(Caret, allowed), Caret + allowed.Length);
    }

    /// <summary>What can be entered of what was typed, in the room there is, without cutting a character in two.</summary>
    private string Allowed(string typed, int room)
    {
        string allowed = string.Concat(typed.Where(character => !char.IsControl(character) && Accepts?.Invoke(character) != false));
        return allowed.Length > room ? allowed[..(char.IsLowSurrogate(allowed[room]) && room > 0 ? room - 1 : room)] : allowed;
    }

    private void Change(string value, int caret)
    {
        if (value == text)
        {
            return;
        }

        Caption.Text = text = value;
        Caret = caret;
        Placeholder.Shown(value.Length == 0);
        Changed?.Invoke(value);
    }

    // Spaces at the end of a line are not measured, so they are given something to lean on.
    private float WidthBefore(int index) => Caption.WidthOf(text[..index] + "|") - Caption.WidthOf("|");
}
