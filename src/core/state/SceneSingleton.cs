namespace Lumora.Core;

/// <summary>
/// A component of which a scene has one: it becomes the instance of its type when it is created, and the last one
/// created wins. It goes with its scene.
/// </summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    public static T Instance => Alive ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The instance, or null when there is none or its scene has gone.</summary>
    public static T? Alive => Runtime.Current.Get<Slot>().Value;

    /// <summary>
    /// The instance, or else the first active one in the loaded scenes, which then becomes the instance; null when the
    /// scenes hold none. For a component that may be asked for before its own create hook has run.
    /// </summary>
    public static T? Find()
    {
        var slot = Runtime.Current.Get<Slot>();
        if (slot.Value is { } instance)
            return instance;
        var found = Scenes.FindAll<T>().FirstOrDefault(component => component.IsAlive);
        if (found is not null)
            slot.Registered.SetTarget(found);
        return found;
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate() => Register();

    /// <summary>Makes this component the instance, in place of any other.</summary>
    protected void Register() => Runtime.Current.Get<Slot>().Registered.SetTarget((T)this);

    private sealed class Slot
    {
        // Weak, so that a scene that has gone is not kept in memory by its controller.
        public WeakReference<T?> Registered { get; } = new(null);
        public T? Value => Registered.TryGetTarget(out var instance) && instance.IsAlive ? instance : null;
    }
}
