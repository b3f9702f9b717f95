/*
 * Lets a test run its own code inside a component's lifecycle. The overrides only invoke the
 * callback, directly, so what the test does happens within the hook itself. Without a callback the
 * hooks do nothing.
 */
namespace TorvanX.Tests;

/// <summary>A component that hands the name of each of its hooks to the test.</summary>
internal sealed class Scripted(Action<string>? onHook = null) : Component
{
    protected override void OnCreate() => onHook?.Invoke("create");

    protected override void OnEnable() => onHook?.Invoke("enable");

    protected override void OnStart() => onHook?.Invoke("start");

    protected override void OnFixedStep() => onHook?.Invoke("step");

    protected override void OnFrame() => onHook?.Invoke("frame");

    protected override void OnLateFrame() => onHook?.Invoke("late");

    protected override void OnDisable() => onHook?.Invoke("disable");

    protected override void OnDestroy() => onHook?.Invoke("destroy");

    /// <summary>
    /// Drops the other hooks' names, so the action runs at the named hook alone.
    /// </summary>
    public static Scripted On(string hook, Action action) => new(called =>
    {
        if (called == hook)
            action();
    });
}
