namespace Lumora.Games.LevelPacks.Kits;

/// <summary>
/// A manager of which a scene has one: the core's scene singleton, kept by the first one created. Asking for it
/// initialises it, so the order of creation does not matter.
/// </summary>
public abstract class BlockPuzzleSingleton<T> : SceneSingleton<T>
    where T : BlockPuzzleSingleton<T>
{
    private bool _isInitialized;

    public static new T Instance =>
        InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static T? InstanceOrNull
    {
        get
        {
            var instance = Find();
            if (instance is null)
                Log.Warning(
                    $"[SingletonComponent] Returning null instance for component of type {typeof(T).FullName}."
                );
            instance?.Initialize();
            return instance;
        }
    }

    public static bool Exists => Alive is not null;

    public bool SetInstance()
    {
        if (Alive is { } other && other != this)
        {
            Log.Warning("[SingletonComponent] Instance already set for type " + typeof(T).FullName);
            return false;
        }
        Register();
        Initialize();
        return true;
    }

    public void Initialize()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;
        OnInitialize();
    }

    protected virtual void OnInitialize() { }

    protected override void OnCreate() => SetInstance();
}
