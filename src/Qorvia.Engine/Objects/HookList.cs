namespace Qorvia.Engine;

/// <summary>The running components that want one per-frame hook, in the order in which they were enabled.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component> _members = [];

    public void Offer(Component component)
    {
        if ((component.Hooks & ~component.ListedHooks & hook) != 0)
        {
            component.ListedHooks |= hook;
            _members.Add(component);
        }
    }

    public void Run()
    {
        DropStopped();
        RunFrom(0);
    }

    /// <summary>Also starts and runs those that are enabled meanwhile, for a hook that nothing may be drawn without.</summary>
    public void RunWithNewcomers()
    {
        DropStopped();
        for (var done = 0; done < _members.Count; World.StartNewComponents())
        {
            done = RunFrom(done);
        }
    }

    public void DropStopped()
    {
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var component = _members[i];
            if (component.IsRunning)
            {
                _members[kept++] = component;
            }
            else
            {
                component.ListedHooks &= ~hook;
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    private int RunFrom(int first)
    {
        var count = _members.Count;
        for (var i = first; i < count; i++)
        {
            if (_members[i] is { IsRunning: true, HasStarted: true } component)
            {
                component.Call(hook);
            }
        }

        return count;
    }
}
