/*
 * Calls one per-step hook on the running components whose class overrides it. Track files a
 * component anew when its running state changes, and CallAll walks the slots in order. The
 * component stores its own slot index, so taking it out needs no search; that leaves a null, which
 * the next CallAll closes up.
 */
using System.Reflection;

namespace Pelora.Engine;

/// <summary>The running components that override one per-step hook, in activation order. They may come and go during a call.</summary>
internal sealed class HookList(Hook hook)
{
    public const int NoSlot = -1;

    [ProcessWide]
    private static readonly Dictionary<(Type, Hook), bool> Overrides = [];

    private readonly List<Component?> slots = [];

    public void Track(Component component)
    {
        ref var slot = ref SlotOf(component);
        if (slot != NoSlot)
        {
            slots[slot] = null;
            slot = NoSlot;
        }
        if (component.IsRunning && IsOverriddenBy(component.GetType()))
        {
            slot = slots.Count;
            slots.Add(component);
        }
    }

    public void CallAll()
    {
        CloseGaps();
        // The count is fixed first, so a component added by a hook waits for the next call.
        for (int i = 0, count = slots.Count; i < count; i++)
        {
            if (slots[i] is { HasStarted: true } component)
                component.Call(hook);
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i] is not { } component)
                continue;
            // With [A, null, B], B moves from 2 to 1 and its stored slot follows; the tail is then
            // cut.
            if (kept != i)
                (slots[kept], SlotOf(component)) = (component, kept);
            kept++;
        }
        slots.RemoveRange(kept, slots.Count - kept);
    }

    private ref int SlotOf(Component component) => ref hook == Hook.Update ? ref component.UpdateSlot : ref component.LateUpdateSlot;

    private bool IsOverriddenBy(Type type)
    {
        if (!Overrides.TryGetValue((type, hook), out var overridden))
        {
            // Found by name, so the enum member must be spelled like the method.
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            Overrides[(type, hook)] = overridden = method?.DeclaringType != typeof(Component);
        }
        return overridden;
    }
}
