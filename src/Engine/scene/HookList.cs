namespace Cinderclimb.Engine;

/// <summary>The takers of one hook in joining order, which may join and leave in constant time during a pass.</summary>
sealed class HookList(int hook)
{
    Component?[] items = new Component?[64];
    int count, gaps;

    public void Add(Component component)
    {
        if (count == items.Length) Array.Resize(ref items, count * 2);
        items[count++] = component;
        component.Slots[hook] = count;
    }

    public void Remove(Component component)
    {
        ref int slot = ref component.Slots[hook];
        if (slot == 0) return;
        items[slot - 1] = null;
        slot = 0;
        gaps++;
    }

    /// <summary>For the start of a pass. Gaps are closed only once they are worth the walk.</summary>
    public ArraySegment<Component?> Compacted()
    {
        if (gaps * 8 > count)
        {
            int kept = 0;
            for (int i = 0; i < count; i++)
            {
                if (items[i] is not { } component) continue;
                items[i] = null;
                items[kept++] = component;
                component.Slots[hook] = kept;
            }
            (count, gaps) = (kept, 0);
        }
        return new(items, 0, count);
    }
}
