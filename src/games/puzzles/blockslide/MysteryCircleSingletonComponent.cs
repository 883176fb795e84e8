namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>
/// A component of which a scene holds one: the first one created stays the instance while it lives, and when none lives
/// the first active one in the scene is taken.
/// </summary>
public abstract class MysteryCircleSingletonComponent<T> : Component
    where T : MysteryCircleSingletonComponent<T>
{
    /// <summary>The live instance, or null with a warning when the scene holds none.</summary>
    public static T? Instance
    {
        get
        {
            var slot = Runtime.Current.Get<Slot>();
            if (slot.Value is null && Scenes.FindAll<T>().FirstOrDefault(found => found.IsAlive) is { } found)
                slot.Registered.SetTarget(found);
            if (slot.Value is { } instance)
                return instance;
            Log.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T).Name}.");
            return null;
        }
    }

    public static bool Exists() => Runtime.Current.Get<Slot>().Value is not null;

    /// <summary>Registers this component unless another live one already is.</summary>
    public bool SetInstance()
    {
        var slot = Runtime.Current.Get<Slot>();
        if (slot.Value is { } other && other != this)
        {
            Log.Warning("[SingletonComponent] Instance already set for type " + typeof(T).Name);
            return false;
        }
        slot.Registered.SetTarget((T)this);
        return true;
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate() => SetInstance();

    private sealed class Slot
    {
        // Weak, so that a scene that has gone is not kept in memory by its sound manager.
        public WeakReference<T?> Registered { get; } = new(null);
        public T? Value => Registered.TryGetTarget(out var instance) && instance.IsAlive ? instance : null;
    }
}
