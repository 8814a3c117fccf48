using System.Globalization;

namespace Pelora.Engine;

/// <summary>One line of text that the player edits. It has the keyboard from a press on it until Enter or a press elsewhere.</summary>
public class TextField : Control
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 3;
    private const float Inset = 16;

    private readonly Widget window = Ui.Box().Stretch(new Margins(Inset, 0)).Clipped();
    private readonly Image caretMark = Ui.Fill(Color.White).Anchored(Anchors.Left).Hidden();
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

    /// <summary>How many characters lie before the caret.</summary>
    public int Caret
    {
        get;
        set => (field, lastEditTime) = (Math.Clamp(value, 0, text.Length), Time.UnscaledNow);
    }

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
        caretMark.Shown(isEditing && (Time.UnscaledNow - lastEditTime) % BlinkSeconds < BlinkSeconds / 2);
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
        Node.With(window.With(Placeholder.Stretch(), Caption.Anchored(Anchors.Left), caretMark));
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
            Finished?.Invoke(text);
        }
    }

    private void ReadKeyboard()
    {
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
            case Key.Enter: Pointer.Selected = null; break;
            case null when Input.TypedText.Length > 0: Insert(Input.TypedText); break;
        }
    }

    private void Insert(string typed)
    {
        string allowed = string.Concat(typed.Where(character => !char.IsControl(character) && Accepts?.Invoke(character) != false));
        int room = MaxLength > 0 ? Math.Max(0, MaxLength - text.Length) : int.MaxValue;
        if (allowed.Length > room)
        {
            allowed = allowed[..(char.IsLowSurrogate(allowed[room]) && room > 0 ? room - 1 : room)];
        }

        Change(text.Insert(Caret, allowed), Caret + allowed.Length);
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
