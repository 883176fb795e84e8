/*
 * Keeps one instance for each manager type and scene in a Slot held by the scene. A component
 * enters itself when it is created, and InstanceOrNull searches the active scene if the slot has
 * no living instance, so a manager can be reached before its own OnCreate. Both ways lead to
 * Initialize, which runs OnInitialize only once.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>A manager of which a scene has one. Asking for it initialises it, so the order of creation does not matter.</summary>
public abstract class BlockPuzzleSingletonComponent<T> : Component
    where T : BlockPuzzleSingletonComponent<T>
{
    private bool _isInitialized;

    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static T? InstanceOrNull
    {
        get
        {
            var slot = Scenes.Active.Get<Slot>();
            if (!Exists)
                slot.Instance = Scenes.Find<T>();
            if (slot.Instance is null)
                Log.Warning(
                    $"[SingletonComponent] Returning null instance for component of type {typeof(T).FullName}."
                );
            slot.Instance?.Initialize();
            return slot.Instance;
        }
    }

    public static bool Exists => Scenes.Active.Get<Slot>().Instance is { IsAlive: true };

    public bool SetInstance()
    {
        var slot = Node.Scene.Get<Slot>();
        // A second living instance is refused and not initialised here; a dead one is replaced.
        if (slot.Instance is { IsAlive: true } other && other != this)
        {
            Log.Warning("[SingletonComponent] Instance already set for type " + typeof(T).FullName);
            return false;
        }
        slot.Instance = (T)this;
        Initialize();
        return true;
    }

    public void Initialize()
    {
        if (_isInitialized)
            return;
        // Set before the call, so that OnInitialize can ask for Instance without starting itself
        // again.
        _isInitialized = true;
        OnInitialize();
    }

    protected virtual void OnInitialize() { }

    protected override void OnCreate() => SetInstance();

    /// <summary>
    /// Being nested in a generic class, it is a separate type for each T, so managers do not share
    /// a slot.
    /// </summary>
    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
