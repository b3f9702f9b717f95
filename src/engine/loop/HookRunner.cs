/*
 * Keeps one list of components per recurring hook, filled by Enlist and worked through by
 * RunStarts and Run once the frame reaches that hook. A component's ListedIn mirrors the lists it
 * is in, so the two must change together. One that is switched off stays listed until its list
 * next runs.
 */
namespace TorvanX.Engine;

/// <summary>Calls the recurring hooks, in the order in which the components were enabled.</summary>
internal sealed class HookRunner
{
    private static readonly Hook[] Recurring = [Hook.Start, Hook.FixedStep, Hook.Frame, Hook.Animate, Hook.LateFrame];

    private readonly Dictionary<Type, Hook> _hooksByType = [];
    private readonly Dictionary<Hook, List<Component>> _lists =
        Recurring.ToDictionary(hook => hook, _ => new List<Component>());

    public void Enlist(Component component)
    {
        var type = component.GetType();
        if (!_hooksByType.TryGetValue(type, out var hooks))
            _hooksByType[type] = hooks = Component.FrameHooksOf(type);

        // A type without a Start hook counts as started at once; one that has started never queues
        // for it again.
        component.IsStarted |= (hooks & Hook.Start) == 0;
        if (component.IsStarted)
            hooks &= ~Hook.Start;

        foreach (var hook in Recurring)
        {
            // With hooks Start and Frame (4 + 16) and ListedIn 16, only 4 is left, so the
            // component joins the Start list alone and keeps its place in the other.
            if ((hooks & ~component.ListedIn & hook) != 0)
                _lists[hook].Add(component);
        }

        component.ListedIn |= hooks;
    }

    public void RunStarts()
    {
        var waiting = _lists[Hook.Start];
        // Counted afresh each turn, so components enlisted by a Start hook are started in this
        // same pass.
        for (var i = 0; i < waiting.Count; i++)
        {
            var component = waiting[i];
            component.ListedIn &= ~Hook.Start;
            if (!component.IsRunning || component.Owner.IsInDoomedBranch)
                continue;

            // Set before the call, so that enlisting again from within Start does not queue a
            // second one.
            component.IsStarted = true;
            component.Invoke(Hook.Start);
        }

        waiting.Clear();
    }

    /// <summary>Runs one hook, dropping on the way the components that have been switched off.</summary>
    public void Run(Hook hook)
    {
        var components = _lists[hook];
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~hook;
                continue;
            }

            // Closes the gaps in place: of A, B, C with B off, C moves to index 1 and the tail is
            // cut.
            components[kept++] = component;
            if (component.IsStarted)
                component.Invoke(hook);
        }

        components.RemoveRange(kept, components.Count - kept);
    }
}
