using System.Runtime.CompilerServices;

namespace Swarmwake.Engine;

/// <summary>
/// One behaviour of an entity. A component is only visited for the hooks that it overrides, and an exception in a
/// hook is logged and abandons just that call.
/// </summary>
public abstract class Component : INode
{
    private Hook hooks;
    private bool isCreating;
    private bool isStartPending;
    private bool owesDisable;

    public Entity Entity { get; private set; } = null!;

    /// <summary>A disabled component gets no per-frame hooks. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Entity is not null)
                Refresh();
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsCreated { get; private set; }

    /// <summary>Callbacks that may outlive their scene test this.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>When a scene loads, lower numbers are created first; equal ones in tree order.</summary>
    public int CreateOrder { get; set; }

    /// <summary>Among those waiting to start, lower numbers start first; equal ones as they were switched on.</summary>
    public int StartOrder { get; set; }

    /// <summary>The entity's world position.</summary>
    public Vector2 Position
    {
        get => Entity.Position;
        set => Entity.Position = value;
    }

    internal bool IsStarted { get; private set; }

    /// <summary>Routines remember this number and end when it changes.</summary>
    internal int RoutineEpoch { get; private set; }

    internal HookSlots Slots;

    private bool ShouldBeLive => Enabled && Entity.IsActive && !IsDestroyed;

    public T? Get<T>()
        where T : class => Entity.Get<T>();

    public T Require<T>()
        where T : class => Entity.Require<T>();

    /// <summary>Runs the routine up to its first wait. Does nothing while the entity is switched off.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) =>
        Entity.IsActive && !IsDestroyed ? Scheduler.Start(this, steps) : default;

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>
    /// Calls back after so much game time, even if the entity is switched off meanwhile. The call is named after the
    /// method passed: <c>Delay(2, Explode)</c> is cancelled by <c>CancelDelayed(nameof(Explode))</c>.
    /// </summary>
    public void Delay(float seconds, Action action, [CallerArgumentExpression(nameof(action))] string name = "") =>
        DelayedCalls.Add(this, name, action, seconds);

    /// <summary>Cancels this component's delayed calls of that name, or all of them.</summary>
    public void CancelDelayed(string? name = null) => DelayedCalls.Cancel(this, name);

    public override string ToString() => $"{GetType().Name} on {Entity}";

    /// <summary>Once, when the entity first runs.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after the first <see cref="OnEnable"/> and before any update or end-of-frame routine.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>After updates and routines: where clips and particles advance.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for components that were created.</summary>
    protected virtual void OnDestroy() { }

    private protected virtual void Register() { }

    private protected virtual void Unregister() { }

    internal void Attach(Entity entity)
    {
        if (Entity is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second entity.");
        Entity = entity;
        hooks = Hooks.Of(GetType());
        IsStarted = (hooks & Hook.Start) == 0;
    }

    /// <summary>Runs whichever life-cycle hooks bring the component in line with its switches.</summary>
    internal void Refresh()
    {
        if (!IsCreated && Entity.IsActive && !IsDestroyed)
        {
            IsCreated = isCreating = true;
            Register();
            Call(Hook.Create);
            isCreating = false;
        }

        // OnCreate may flip a switch, and must still finish before OnEnable begins.
        if (isCreating)
            return;
        if (IsLive && (owesDisable || !ShouldBeLive))
            SetLive(false);
        if (!IsLive && ShouldBeLive)
            SetLive(true);
    }

    /// <summary>
    /// Its entity is being switched off. Should another's hook switch it straight back on, this one still gets both
    /// hooks, or it would never restart the routines that end here.
    /// </summary>
    internal void NoteSwitchOff()
    {
        StopAllRoutines();
        owesDisable = IsLive;
    }

    internal void Start()
    {
        isStartPending = false;
        if (!IsLive)
            return;
        IsStarted = true;
        Call(Hook.Start);
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        StopAllRoutines();
        Refresh();
        if (!IsCreated)
            return;
        Call(Hook.Destroy);
        Unregister();
    }

    internal void Call(Hook hook)
    {
        if ((hooks & hook) == 0)
            return;
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"On{hook} of {this}", exception);
        }
    }

    private void SetLive(bool live)
    {
        (IsLive, owesDisable) = (live, false);
        World.SetVisited(this, hooks, live);
        if (live && !IsStarted && !isStartPending)
        {
            isStartPending = true;
            World.QueueStart(this);
        }
        Call(live ? Hook.Enable : Hook.Disable);
    }
}
