/*
 * Turns pointer input into tapping and dragging of the aquarium's items, polled from Update
 * through HandleInput. Press raycasts for an item and stores it in currSelectItem, Carry moves it
 * along the swim slope, and Release decides between a tap and a drag. Both endings go through
 * Settle, which clamps the place and saves it. A tapped decoration stays in lastSelectItem after
 * the press ends, until another tap or a ShowProcessAction message with false replaces or clears
 * it.
 */
namespace Pelora.Game;

// Tapping, dragging and selecting what is in the aquarium.
public sealed partial class HomeScene
{
    private const string HighlightPath = "Prefabs/Effects/Animal/AnimalDown";

    /// <summary>A thing moved further than this was dragged, not tapped.</summary>
    private const float TapTolerance = 0.06f;

    private const float SlideBackSeconds = 0.2f;

    /// <summary>What the present press is holding.</summary>
    private SceneItem? currSelectItem;

    /// <summary>The decoration that has the highlight and the toolbar.</summary>
    private SceneItem? lastSelectItem;

    private Node? downLight;
    private Vec2 grabbedAt;
    private Vec3 lastPos;

    /// <summary>
    /// Blocks new presses but not a drag already under way, since HandleInput checks it just before
    /// Press.
    /// </summary>
    private static bool IsAquariumCovered => UIManager.UI.allWindows.Count > 1 || Pointer.Selected is not null || Pointer.IsOverInterface;

    private Vec3? PointerOnSlope => SwimArea.Under(scenecamera, Input.PointerPosition);

    /// <summary>Lets go of whatever is held, and takes the highlight away.</summary>
    public void ClearCurrSelect()
    {
        if (currSelectItem.Exists())
            PutDown(currSelectItem);
        currSelectItem = null;
        Highlight(null);
    }

    [Template(HighlightPath)]
    private static SpriteRenderer BuildHighlight() =>
        SpriteRenderer.Of("aquarium/highlight").Wide(4.2f).Animated(Clip.Loop("idle", 1.4f).Pulse().Twinkle(0.7f));

    private void OnClearCurrSelect(object?[] data)
    {
        // MoveSelectionTo sends this same message with true, which must not match here or a fresh
        // selection would clear itself.
        if (data is [false, ..])
            ClearCurrSelect();
    }

    private void HandleInput()
    {
        if (Input.PointerPressed && !IsAquariumCovered)
            Press();
        // The item may have been destroyed while held, so existence is tested rather than null.
        if (!currSelectItem.Exists())
            return;

        Carry(currSelectItem);
        if (Input.PointerReleased)
            Release(currSelectItem);
    }

    private void Press()
    {
        var hit = Physics.Raycast(scenecamera.RayThrough(Input.PointerPosition), FishModels.TouchLayer)?.Node.Get<SceneItem>();
        if (hit is null)
        {
            EventSystem.SendMessage(EventType.ShowProcessAction, false, null);
            SoundManager.Play("KnockAquariumSound");
            return;
        }

        // Whatever was still carrying it somewhere must not fight the finger.
        hit.Node.StopTweens(complete: true);
        currSelectItem = hit;
        grabbedAt = hit.Node.LocalPosition.XY;
        // Carry runs in this same frame; starting from the pointer's own point makes its first
        // step zero, so the item doesn't jump to the finger.
        lastPos = PointerOnSlope ?? lastPos;
        hit.isdrag = true;
        (hit as Fish)?.ShowIdle();
    }

    private void Carry(SceneItem item)
    {
        // Without a point lastPos stays put, so the next valid one makes up the whole distance.
        if (PointerOnSlope is not { } point)
            return;
        item.Node.LocalPosition += point - lastPos;
        lastPos = point;
    }

    private void Release(SceneItem item)
    {
        currSelectItem = null;
        // Compares start and end, not the path: a shift of (0.03, 0.04) is 0.05 and a tap, (0.06,
        // 0.08) is 0.1 and a drag, and an item brought back to its start counts as tapped.
        if (Vec2.Distance(grabbedAt, item.Node.LocalPosition.XY) > TapTolerance)
        {
            PutDown(item);
            return;
        }

        item.isdrag = false;
        item.Select();
        Settle(item);
        // A fish gives null here, which takes the highlight off any selected decoration.
        MoveSelectionTo(item as Decorate);
    }

    private void PutDown(SceneItem item)
    {
        item.isdrag = false;
        (item as Fish)?.ShowIdle();
        Settle(item);
    }

    /// <summary>Saves where it was left, sliding it back first if that is outside the tank.</summary>
    private void Settle(SceneItem item)
    {
        var place = item.Node.LocalPosition.XY;
        var inside = area.Clamp(place);
        if (inside != place)
        {
            item.MoveLocalTo(SwimArea.OnSlope(inside), SlideBackSeconds);
            (item as Fish)?.SetTarget(SwimArea.OnSlope(inside));
        }

        // Saves the clamped place, not the node's, because the slide back is still running.
        item.fishData.position = inside.WithZ();
        LocalData.Save(LocalData.fishDatas);
    }

    private void MoveSelectionTo(Decorate? decoration)
    {
        if (decoration == lastSelectItem)
            return;
        Highlight(decoration);
        EventSystem.SendMessage(EventType.ShowProcessAction, true, decoration);
    }

    private void Highlight(SceneItem? item)
    {
        lastSelectItem = item;
        downLight?.Destroy();
        downLight = item is null ? null : Templates.Create(HighlightPath, item.downLightPos.Shown());
    }
}
