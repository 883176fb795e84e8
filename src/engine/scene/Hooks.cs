/*
 * Forwards component hooks to optional delegates set at construction; one left null does nothing.
 */
namespace Lumora.Engine;

/// <summary>A component made of lambdas, for wiring too small to deserve a class.</summary>
public sealed class Hooks : Component
{
    public Action? WhenEnabled { get; init; }
    public Action? WhenStarted { get; init; }
    public Action? EachFrame { get; init; }
    public Action? WhenDisabled { get; init; }
    public Action? WhenDestroyed { get; init; }

    protected override void OnEnable() => WhenEnabled?.Invoke();

    protected override void OnStart() => WhenStarted?.Invoke();

    /// <summary>
    /// Lifecycle goes by the overrides of the type, so a running instance is listed for updates
    /// even when EachFrame is null.
    /// </summary>
    protected override void OnUpdate() => EachFrame?.Invoke();

    protected override void OnDisable() => WhenDisabled?.Invoke();

    protected override void OnDestroy() => WhenDestroyed?.Invoke();
}
