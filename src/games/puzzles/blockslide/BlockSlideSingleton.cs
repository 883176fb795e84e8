namespace Lumora.Games.Puzzles.BlockSlide;

/// <summary>
/// A component of which a scene holds one: the core's scene singleton, but the first one created stays the instance
/// while it lives, and when none lives the first active one in the scene is taken.
/// </summary>
public abstract class BlockSlideSingleton<T> : SceneSingleton<T>
    where T : BlockSlideSingleton<T>
{
    /// <summary>The live instance, or null with a warning when the scene holds none.</summary>
    public static new T? Instance
    {
        get
        {
            if (Find() is { } instance)
                return instance;
            Log.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T).Name}.");
            return null;
        }
    }

    public static bool Exists() => Alive is not null;

    /// <summary>Registers this component unless another live one already is.</summary>
    public bool SetInstance()
    {
        if (Alive is { } other && other != this)
        {
            Log.Warning("[SingletonComponent] Instance already set for type " + typeof(T).Name);
            return false;
        }
        Register();
        return true;
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnCreate() => SetInstance();
}
