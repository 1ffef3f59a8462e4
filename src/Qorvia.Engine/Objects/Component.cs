using System.Reflection;

namespace Qorvia.Engine;

/// <summary>A piece of behaviour or data on a scene object. An exception in a hook is logged and the frame goes on.</summary>
public abstract partial class Component : EngineObject
{
    [Cloned]
    private bool _enabled = true;
    private bool _hasWoken;
    private bool _isDying;

    protected Component() => Hooks = HookTable.Of(GetType());

    /// <summary>The object that carries it; set after the constructor has run.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    public override string Name
    {
        get => Owner.Name;
        set => Owner.Name = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_hasWoken)
            {
                RefreshRunning();
            }
        }
    }

    /// <summary>Whether it is enabled and its object is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    internal Hook Hooks { get; }

    internal Hook ListedHooks { get; set; }

    /// <summary>What the interface makes of it when it flattens the canvases; most components are nothing to it.</summary>
    internal virtual UiPart UiPart => UiPart.None;

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T? GetInParent<T>() where T : class => Owner.GetInParent<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class => Owner.GetAllInChildren<T>(includeInactive);

    /// <summary>Destroys this component only; <c>Owner.Destroy()</c> destroys the whole object.</summary>
    public override void Destroy() => World.DestroyLater(this, Owner.IsTemplate);

    public void DestroyNow()
    {
        NotifyDestroy();
        MarkDestroyed();
        Owner.Detach(this);
    }

    /// <summary>Works out, on any thread, how these assemblies' components are called and cloned.</summary>
    public static void WarmUp(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsSubclassOf(typeof(Component)))
            {
                _ = (HookTable.Of(type), ClonedFields.Of(type));
            }
        }
    }

    internal static Component Construct(Type type) => (Component)Activator.CreateInstance(type, nonPublic: true)!;

    internal void Wake()
    {
        if (!_hasWoken && !_isDying && Owner.IsActiveInHierarchy)
        {
            _hasWoken = true;
            Call(Hook.Wake);
        }
    }

    internal void RefreshRunning()
    {
        var present = _hasWoken && !_isDying && Owner.IsActiveInHierarchy;
        if (IsRunning != (present && _enabled))
        {
            IsRunning = !IsRunning;
            if (IsRunning)
            {
                World.Enlist(this);
            }

            Call(IsRunning ? Hook.Enable : Hook.Disable);
        }

        if (_isDying || !Owner.IsActiveInHierarchy)
        {
            StopAllRoutines();
        }
    }

    internal void StartOnce()
    {
        if (!HasStarted)
        {
            StartAgain();
        }
    }

    internal void StartAgain()
    {
        if (IsRunning)
        {
            HasStarted = true;
            Call(Hook.Start);
        }
    }

    internal void NotifyDestroy()
    {
        if (_isDying)
        {
            return;
        }

        _isDying = true;
        RefreshRunning();
        if (_hasWoken)
        {
            Call(Hook.Destroy);
        }
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Call(Hook hook, bool flag = false)
    {
        if ((Hooks & hook) == 0)
        {
            return;
        }

        try
        {
            Dispatch(hook, flag);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Log.Error($"{this} failed in {hook}: {exception}");
        }
    }

    /// <summary>Runs once, inside the add, clone or activation that first makes its object active.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>The place for immediate-mode drawing, once a frame.</summary>
    protected virtual void OnImmediateGui() { }

    /// <summary>Runs once a frame, and only when the app was started for debugging.</summary>
    protected virtual void OnDrawGizmos() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    private void Dispatch(Hook hook, bool flag)
    {
        switch (hook)
        {
            case Hook.Wake: OnWake(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.FixedUpdate: OnFixedUpdate(); break;
            case Hook.Update: OnUpdate(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.ImmediateGui: OnImmediateGui(); break;
            case Hook.DrawGizmos: OnDrawGizmos(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.Pause: OnPause(flag); break;
            case Hook.Focus: OnFocus(flag); break;
            case Hook.Quit: OnQuit(); break;
        }
    }
}
