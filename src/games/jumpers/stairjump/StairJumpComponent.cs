namespace Lumora.Games.Jumpers.StairJump;

/// <summary>The base of the jumper's components: each finds the others in the scene on first use and keeps them.</summary>
public abstract class StairJumpComponent : Component
{
    private StairJumpGame? _game;
    private StairPlayer? _player;
    private StairSounds? _sounds;
    private Camera? _viewCamera;
    private StairCamera? _mainCamera;
    private ChasingWall? _wall;

    protected StairJumpGame GameManager => Cached(ref _game);
    protected StairPlayer PlayerManager => Cached(ref _player);
    protected StairSounds SoundManager => Cached(ref _sounds);
    protected Camera ViewCamera => _viewCamera is { IsAlive: true } ? _viewCamera : _viewCamera = Camera.Main;
    protected StairCamera MainCamera => Cached(ref _mainCamera);
    protected ChasingWall Wall => Cached(ref _wall);

    /// <summary>For letting go of events while the scene unloads, when the other component may be gone already.</summary>
    protected static T? Existing<T>()
        where T : Component => Scenes.Find<T>();

    private static T Cached<T>(ref T? cache)
        where T : Component =>
        cache is { IsAlive: true }
            ? cache
            : cache = Scenes.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
