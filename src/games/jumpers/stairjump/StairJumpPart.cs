namespace Lumora.Games.Jumpers.StairJump;

/// <summary>The base of the jumper's parts: each finds the others in the scene on first use and keeps them.</summary>
public abstract class StairJumpPart : Component
{
    private StairJumpGame? _gameManager;
    private StairPlayer? _playerManager;
    private StairSounds? _soundManager;
    private Camera? _cam;
    private StairCamera? _mainCameraManager;
    private ChasingWall? _continuousMove;

    protected StairJumpGame GameManager => Cached(ref _gameManager);
    protected StairPlayer PlayerManager => Cached(ref _playerManager);
    protected StairSounds SoundManager => Cached(ref _soundManager);
    protected Camera ViewCamera => _cam is { IsAlive: true } ? _cam : _cam = Camera.Main;
    protected StairCamera MainCamera => Cached(ref _mainCameraManager);
    protected ChasingWall Wall => Cached(ref _continuousMove);

    /// <summary>For letting go of events while the scene unloads, when the other part may be gone already.</summary>
    protected static T? Existing<T>()
        where T : Component => Scenes.Find<T>();

    private static T Cached<T>(ref T? cache)
        where T : Component =>
        cache is { IsAlive: true }
            ? cache
            : cache = Scenes.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
