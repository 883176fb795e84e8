namespace Lumora.Core;

/// <summary>A component that becomes the instance of its type when it is created; the last one created wins.</summary>
public abstract class VemoSingleton<T> : Component
    where T : VemoSingleton<T>
{
    public static T Instance => Alive ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The instance, or null when there is none or its scene has gone.</summary>
    public static T? Alive => Runtime.Current.Get<Slot>().Value;

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate() => Runtime.Current.Get<Slot>().Registered.SetTarget((T)this);

    private sealed class Slot
    {
        // Weak, so that a scene that has gone is not kept in memory by its controller.
        public WeakReference<T?> Registered { get; } = new(null);
        public T? Value => Registered.TryGetTarget(out var instance) && instance.IsAlive ? instance : null;
    }
}
