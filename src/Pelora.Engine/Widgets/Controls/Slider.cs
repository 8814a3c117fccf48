namespace Pelora.Engine;

/// <summary>A value between two bounds, shown from left to right. One that is not interactable is a progress bar.</summary>
public class Slider : Control, IDrag
{
    /// <summary>Raised at once when the player or code changes the value, and only then.</summary>
    public event Action<float>? Changed;

    /// <summary>The image whose fill amount follows the value.</summary>
    public Image? Fill
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The child that travels from the left edge of its parent to the right.</summary>
    public Widget? Handle
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Min
    {
        get;
        set
        {
            field = value;
            KeepInBounds();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            KeepInBounds();
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Always within the bounds. What is not a number, such as 0 of 0, counts as the lower bound.</summary>
    public float Value
    {
        get;
        set
        {
            float before = field;
            field = float.MaxNumber(Min, MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max));
            Show();
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    /// <summary>The value as a share of the range, from 0 to 1.</summary>
    public float Progress
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public override void OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDrag.OnBeginDrag(PointerEvent pointer) => Follow(pointer);

    void IDrag.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDrag.OnEndDrag(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer)
    {
        if (Interactable && Widget.Width > 0)
        {
            Progress = (Widget.SurfaceToLocal(pointer.Position).X - Widget.Rect.Min.X) / Widget.Width;
        }
    }

    private void KeepInBounds() => Value = Math.Clamp(Value, Min, MathF.Max(Min, Max));

    private void Show()
    {
        Fill?.FillAmount = Progress;
        Handle?.Anchors = Anchors.Point(Progress, 0.5f);
    }
}
