namespace Pelora.Engine;

/// <summary>The keys that the game knows. <see cref="Back"/> is Escape.</summary>
public enum Key { Back, Enter, Backspace, Delete, Left, Right, Home, End, Paste, SelectAll }

/// <summary>
/// The pointer and the keyboard as one step sees them. The host feeds events in at any rate; a press and its release are each seen for
/// exactly one step, never the same one, and are never lost. Points are interface units from the surface's bottom left corner.
/// </summary>
public static class Input
{
    private static readonly Queue<(Vec2 Point, bool? Down, int Frame)> PointerEvents = [];
    private static readonly Queue<(Key? Key, string Text)> KeyEvents = [];
    private static float pendingWheel;

    public static Vec2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>The press began in this step.</summary>
    public static bool PointerPressed { get; private set; }

    public static bool PointerReleased { get; private set; }

    /// <summary>
    /// The step after which the press being held came in from the device. Whatever was shown later, the player could not have aimed at.
    /// </summary>
    internal static int PressCameAfter { get; private set; }

    /// <summary>Notches turned in this step; positive is away from the user.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The key struck in this step, if any. Keys and typed text arrive one per step, in order.</summary>
    public static Key? PressedKey { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static bool BackPressed => PressedKey == Key.Back;

    /// <summary>A text field has the focus, so the host should turn on text entry.</summary>
    public static bool WantsText { get; set; }

    /// <summary>Everything that was fed in has been seen.</summary>
    public static bool IsIdle => PointerEvents.Count == 0 && KeyEvents.Count == 0;

    public static void FeedMove(Vec2 point) => PointerEvents.Enqueue((point, null, Time.Frame));

    public static void FeedPress(Vec2 point) => PointerEvents.Enqueue((point, true, Time.Frame));

    public static void FeedRelease(Vec2 point) => PointerEvents.Enqueue((point, false, Time.Frame));

    public static void FeedWheel(float notches) => pendingWheel += notches;

    public static void FeedKey(Key key) => KeyEvents.Enqueue((key, ""));

    public static void FeedText(string text) => KeyEvents.Enqueue((null, text));

    internal static void BeginStep()
    {
        (Wheel, pendingWheel) = (pendingWheel, 0);
        (PressedKey, TypedText) = KeyEvents.TryDequeue(out var typed) ? typed : (null, "");
        ReadPointer();
    }

    private static void ReadPointer()
    {
        PointerPressed = PointerReleased = false;
        var dragged = false;
        while (PointerEvents.TryPeek(out var next))
        {
            var changes = next.Down is { } down && down != PointerHeld;

            // A quick flick must be seen held at its far end before it is let go, or it would count as a tap.
            if (changes && dragged)
                return;
            PointerEvents.Dequeue();
            dragged |= PointerHeld && next.Point != PointerPosition;
            PointerPosition = next.Point;
            if (changes)
            {
                PointerHeld = PointerPressed = !PointerHeld;
                PointerReleased = !PointerHeld;
                if (PointerPressed)
                    PressCameAfter = next.Frame;
                return;
            }
        }
    }
}
