namespace Stage;

/// <summary>The enabled components that want frames, in the order of their enabling.</summary>
sealed class FrameList
{
    // A removal leaves a hole, so that it is safe, and takes constant time, in the middle of a pass.
    readonly List<Component?> slots = [];

    public void Add(Component component)
    {
        component.FrameSlot = slots.Count;
        slots.Add(component);
    }

    public void Remove(Component component)
    {
        if (component.FrameSlot >= 0)
            slots[component.FrameSlot] = null;
        component.FrameSlot = -1;
    }

    /// <summary>Runs one callback of every component. Those enabled during the pass wait for the next.</summary>
    public void Run(FrameHooks hook)
    {
        for (int i = 0, count = slots.Count; i < count; i++)
            slots[i]?.RunHook(hook);
    }

    public void NotifyFocus(bool hasFocus)
    {
        for (int i = 0, count = slots.Count; i < count; i++)
            slots[i]?.NotifyFocus(hasFocus);
    }

    public void CloseHoles()
    {
        if (slots.RemoveAll(static component => component == null) == 0)
            return;
        for (var i = 0; i < slots.Count; i++)
            slots[i]!.FrameSlot = i;
    }
}
