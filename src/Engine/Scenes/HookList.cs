namespace Talvane.Engine.Scenes;

/// <summary>The components of one order that get a repeating hook. It may be changed while it runs.</summary>
internal sealed class HookList(Hook hook, int order)
{
    private Component?[] slots = new Component?[16];
    private int count;
    private bool hasGaps;

    public int Order => order;

    public void Add(Component component)
    {
        if (count == slots.Length)
            Array.Resize(ref slots, count * 2);
        component.HookSlots[(int)hook] = count;
        slots[count++] = component;
    }

    public void Remove(Component component)
    {
        slots[component.HookSlots[(int)hook]] = null;
        hasGaps = true;
    }

    public void Run()
    {
        if (hasGaps)
            CloseGaps();

        // Whoever is added on the way waits for the next pass.
        int end = count;
        int next = 0;
        while (next < end)
            next = RunUntilFailure(next, end);
    }

    private int RunUntilFailure(int index, int end)
    {
        Component? current = null;
        try
        {
            while (index < end)
            {
                current = slots[index++];
                current?.RunRepeating(hook);
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, current);
        }
        return index;
    }

    private void CloseGaps()
    {
        int end = count;
        count = 0;
        for (int i = 0; i < end; i++)
        {
            if (slots[i] is { } component)
                Add(component);
        }
        Array.Clear(slots, count, end - count);
        hasGaps = false;
    }
}
