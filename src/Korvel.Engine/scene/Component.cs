namespace Korvel.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. It is visited only for the handlers that it overrides.</summary>
public abstract class Component : IMortal
{
    bool enabled = true;
    bool creating;
    bool created;
    bool started;
    List<Routine>? routines;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The owner's name.</summary>
    public string Name => Owner.Name;

    public bool IsDestroyed { get; private set; }

    /// <summary>A disabled component gets no start, frame or step calls, but its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Among components that become active together, lower numbers are created first.</summary>
    protected internal virtual int CreationOrder => 0;

    internal HandlerPlaces Places;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Owner.Require<T>();

    /// <summary>Runs the first stretch at once. The routine stops when the owner is deactivated, and never starts on an inactive one.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (IsDestroyed || !Owner.IsActive)
            return new Routine(null);

        var routine = new Routine(steps);
        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Destroys this component alone, leaving its object.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        Refresh();
        Stage.Current.BuryLater(this);
    }

    public override string ToString() => $"{GetType().Name} of {Owner?.Name}";

    /// <summary>Called as a builder adds the component to an object that is not yet on the stage.</summary>
    protected virtual void OnAuthor() { }

    /// <summary>Called once, when the owner first becomes active, enabled or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, at the start of the first frame that finds the component running, before its other frame calls.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Called at the end of the frame in which a component that had been created was destroyed.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>Called as the component joins its object, dormant or not, and whenever that object gets another parent.</summary>
    internal virtual void OnAttach(bool keptWorldPose) { }

    internal void Author() => OnAuthor();

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Brings the component in line with its owner. Handlers may switch things again, so nothing is assumed after one.</summary>
    internal void Refresh()
    {
        if (IsDestroyed || !Owner.IsActive)
        {
            StopAllRoutines();
        }
        else if (!created && !creating)
        {
            creating = true;
            Call(Handler.Create);
            (creating, created) = (false, true);
        }
        RefreshRunning();
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Stage.Current.Enlist(this);
        Call(Handler.Start);
    }

    internal void CallIfCreated(Handler handler)
    {
        if (created)
            Call(handler);
    }

    internal void Call(Handler handler)
    {
        try
        {
            switch (handler)
            {
                case Handler.PhysicsStep: OnPhysicsStep(); break;
                case Handler.Frame: OnFrame(); break;
                case Handler.AfterFrame: OnAfterFrame(); break;
                case Handler.Create: OnCreate(); break;
                case Handler.Enable: OnEnable(); break;
                case Handler.Start: OnStart(); break;
                case Handler.Disable: OnDisable(); break;
                case Handler.Destroy: OnDestroy(); break;
                case Handler.Pause or Handler.Resume: OnPause(handler == Handler.Pause); break;
                case Handler.GainFocus or Handler.LoseFocus: OnFocus(handler == Handler.GainFocus); break;
                case Handler.Quit: OnQuit(); break;
            }
        }
        catch (Exception fault)
        {
            Runtime.Report(fault);
        }
    }

    void RefreshRunning()
    {
        var running = created && enabled && !IsDestroyed && Owner.IsActive;
        if (running == IsRunning)
            return;

        IsRunning = running;
        var stage = Stage.Current;
        if (!running)
            stage.Dismiss(this);
        else if (started || !Handlers.Of(GetType()).Has(Handler.Start))
            stage.Enlist(this);
        else
            stage.StartLater(this);
        Call(running ? Handler.Enable : Handler.Disable);
    }
}
