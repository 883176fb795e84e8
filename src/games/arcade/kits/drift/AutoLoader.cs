namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>Runs the kit's start-up initialisers, each once in a run of the app, before the game's scene is built.</summary>
public static class AutoLoader
{
    public static void LoadAutoLoadableObjects()
    {
        var loaded = Runtime.Current.Get<Loaded>();
        Load<ApplicationManagerLoader>(loaded);
        Load<TweenManager>(loaded);
    }

    private static void Load<T>(Loaded loaded)
        where T : IAutoLoadable
    {
        if (loaded.Types.Add(typeof(T)))
            T.Initialize();
    }

    private sealed class Loaded
    {
        public readonly HashSet<Type> Types = [];
    }
}
