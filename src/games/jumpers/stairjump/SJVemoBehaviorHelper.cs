namespace Lumora.Games.Jumpers.StairJump;

/// <summary>The base of the jumper's parts: each finds the others in the scene on first use and keeps them.</summary>
public abstract class SJVemoBehaviorHelper : Component
{
    private SJGameManager? _gameManager;
    private SJPlayerManager? _playerManager;
    private SJSoundManager? _soundManager;
    private Camera? _cam;
    private SJMainCameraManager? _mainCameraManager;
    private SJContinuousMove? _continuousMove;

    protected SJGameManager gameManager => Cached(ref _gameManager);
    protected SJPlayerManager playerManager => Cached(ref _playerManager);
    protected SJSoundManager soundManager => Cached(ref _soundManager);
    protected Camera cam => _cam is { IsAlive: true } ? _cam : _cam = Camera.Main;
    protected SJMainCameraManager mainCameraManager => Cached(ref _mainCameraManager);
    protected SJContinuousMove continuousMove => Cached(ref _continuousMove);

    /// <summary>For letting go of events while the scene unloads, when the other part may be gone already.</summary>
    protected static T? Existing<T>()
        where T : Component => Scenes.Find<T>();

    private static T Cached<T>(ref T? cache)
        where T : Component =>
        cache is { IsAlive: true }
            ? cache
            : cache = Scenes.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
}
