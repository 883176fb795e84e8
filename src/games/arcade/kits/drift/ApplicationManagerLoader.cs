namespace Lumora.Games.Arcade.Kits.Drift;

/// <summary>Stands in the auto-loader's list for the application manager; its initialiser has nothing to do.</summary>
public sealed class ApplicationManagerLoader : IAutoLoadable
{
    private ApplicationManagerLoader() { }

    public static void Initialize() { }
}
