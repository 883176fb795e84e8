namespace Lumora.Games.Runners.Kits;

/// <summary>Owns the views of one runner scene and keeps one of them current.</summary>
public sealed class RunnerViewManager<TKey>(RunnerSoundManager sound, string loadingScene) : Component
    where TKey : notnull
{
    public const string ButtonClip = "button";

    private readonly Dictionary<TKey, RunnerView> _views = [];

    public RunnerView? Current { get; private set; }
    public TKey? ActiveViewType { get; private set; }

    /// <summary>Adds a view, closed.</summary>
    public T Register<T>(TKey key, T view)
        where T : RunnerView
    {
        _views[key] = view;
        view.Node.Active = false;
        return view;
    }

    /// <summary>Adds a view, closed, and shows it as the scene starts, which then runs at the frame rate given.</summary>
    public void ShowAtStart(Scene scene, TKey key, RunnerView view, int frameRate)
    {
        Register(key, view);
        scene.Add(
            new Hooks
            {
                WhenStarted = () =>
                {
                    Time.FrameRate = frameRate;
                    OnShowView(key);
                },
            }
        );
    }

    public T View<T>(TKey key)
        where T : RunnerView => (T)_views[key];

    /// <summary>Closes the current view, then shows the one of the key; a key without a view shows nothing.</summary>
    public void OnShowView(TKey key)
    {
        Current?.OnClose();
        if (!_views.TryGetValue(key, out var view))
            return;
        view.Node.Active = true;
        view.OnShow();
        (ActiveViewType, Current) = (key, view);
    }

    /// <summary>Shows the view of the key and closes every other one.</summary>
    public void ShowOnly(TKey key)
    {
        foreach (var (other, view) in _views)
            if (!EqualityComparer<TKey>.Default.Equals(other, key))
                view.OnClose();
        Current = null;
        OnShowView(key);
    }

    public void PlayClickButtonSound() => sound.PlaySound(ButtonClip);

    /// <summary>Names the next scene and opens the loading scene after a delay of at least a frame.</summary>
    public void LoadScene(string scene, float delay, Sprite? picture = null) => Run(Leave(scene, delay, picture));

    private IEnumerable<Wait> Leave(string scene, float delay, Sprite? picture)
    {
        yield return Wait.Frame;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        LoadingTarget.Go(loadingScene, scene, picture);
    }
}
