using System.Reflection;

namespace TorvanX.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, driven through its hooks.</summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _isCreated;
    private bool _hasRoutines;

    public SceneObject Owner { get; internal set; } = null!;
    public Transform Transform => Owner.Transform;
    public string Name => Owner.Name;
    public bool IsDestroyed => Owner.IsDestroyed;

    /// <summary>A disabled component gets no frame hooks; its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Owner is not null)
                FollowActivation();
        }
    }

    /// <summary>Enabled, and on an object that is switched on in a loaded scene.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The hooks whose lists hold this component.</summary>
    internal Hook ListedIn { get; set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>Runs the first step at once. The routine stops when the object is switched off or destroyed.</summary>
    public StepRoutine StartRoutine(Steps steps)
    {
        _hasRoutines = true;
        return Runtime.Current.Routines.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (!_hasRoutines)
            return;

        _hasRoutines = false;
        Runtime.Current.Routines.StopAll(this);
    }

    /// <summary>Once, when the object first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each simulation step, of length <see cref="Time.Step"/>.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines, animation and tweens, just before drawing.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The engine's own animation, between the routines and the tweens.</summary>
    internal virtual void OnAnimate() { }

    /// <summary>Brings the hooks in line with the object's state; safe to call again from inside one of them.</summary>
    internal void FollowActivation()
    {
        if (!_isCreated && Owner.IsActiveInHierarchy)
        {
            _isCreated = true;
            Invoke(Hook.Create);
        }

        var shouldRun = _enabled && Owner.IsActiveInHierarchy;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (shouldRun)
                Runtime.Current.Hooks.Enlist(this);
            Invoke(shouldRun ? Hook.Enable : Hook.Disable);
        }

        if (!Owner.IsActiveInHierarchy)
            StopAllRoutines();
    }

    internal void NotifyDestroyed()
    {
        if (_isCreated)
            Invoke(Hook.Destroy);
    }

    internal void Invoke(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.FocusGained or Hook.FocusLost: OnFocusChanged(hook == Hook.FocusGained); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static Hook FrameHooksOf(Type type) =>
        HookIfOverridden(type, nameof(OnStart), Hook.Start)
        | HookIfOverridden(type, nameof(OnFixedStep), Hook.FixedStep)
        | HookIfOverridden(type, nameof(OnFrame), Hook.Frame)
        | HookIfOverridden(type, nameof(OnAnimate), Hook.Animate)
        | HookIfOverridden(type, nameof(OnLateFrame), Hook.LateFrame);

    private static Hook HookIfOverridden(Type type, string method, Hook hook)
    {
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        return type.GetMethod(method, Protected, Type.EmptyTypes)!.DeclaringType == typeof(Component) ? 0 : hook;
    }
}
