namespace Korvel.Engine;

/// <summary>The components that get one repeating call, in the order in which they joined. Safe to change during a visit.</summary>
sealed class HandlerList(Handler handler)
{
    readonly List<Component?> members = [];
    bool hasGaps;

    public Handler Handler => handler;

    public void Add(Component component)
    {
        members.Add(component);
        component.Places[(int)handler] = members.Count;
    }

    public void Remove(Component component)
    {
        ref var place = ref component.Places[(int)handler];
        if (place == 0)
            return;
        members[place - 1] = null;
        place = 0;
        hasGaps = true;
    }

    /// <summary>Calls every member once. Those that join meanwhile wait for the next visit.</summary>
    public void Visit()
    {
        if (hasGaps)
            CloseGaps();
        for (int i = 0, count = members.Count; i < count; i++)
            members[i]?.Call(handler);
    }

    void CloseGaps()
    {
        members.RemoveAll(static member => member is null);
        for (var i = 0; i < members.Count; i++)
            members[i]!.Places[(int)handler] = i + 1;
        hasGaps = false;
    }
}
