namespace Lumora.Games.LevelPacks.Kits;

/// <summary>
/// One of the managers of a level-pack scene. It initialises when it is created, or before that when it is first reached
/// through the scene's <see cref="PackManagers"/>, so the order in which the managers are made does not matter.
/// </summary>
public abstract class PackManager : Component
{
    private bool _isInitialized;

    public void Initialize()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;
        OnInitialize();
    }

    protected virtual void OnInitialize() { }

    protected override void OnCreate() => Initialize();
}
