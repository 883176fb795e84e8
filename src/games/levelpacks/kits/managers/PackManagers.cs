namespace Lumora.Games.LevelPacks.Kits;

/// <summary>
/// The managers of a level-pack scene, one of each kind. The scene's builder makes them and hands this to every part
/// that needs one of them.
/// </summary>
public sealed class PackManagers
{
    private PackSaveManager? _saves;
    private PackSoundManager? _sounds;
    private PackCurrencyManager? _currency;
    private PackPopupManager? _popups;
    private PackScreenManager? _screens;

    public PackSaveManager Saves
    {
        get => Ready(_saves);
        set => _saves = value;
    }

    public PackSoundManager Sounds
    {
        get => Ready(_sounds);
        set => _sounds = value;
    }

    public PackCurrencyManager Currency
    {
        get => Ready(_currency);
        set => _currency = value;
    }

    public PackPopupManager Popups
    {
        get => Ready(_popups);
        set => _popups = value;
    }

    public PackScreenManager Screens
    {
        get => Ready(_screens);
        set => _screens = value;
    }

    /// <summary>Whether the scene has its popups, which a scene put together in part may lack.</summary>
    public bool HasPopups => _popups is { IsAlive: true };

    public bool HasSounds => _sounds is { IsAlive: true };

    private static T Ready<T>(T? manager)
        where T : PackManager
    {
        if (manager is not { IsAlive: true })
            throw new InvalidOperationException($"There is no {typeof(T).Name}.");
        manager.Initialize();
        return manager;
    }
}
