namespace Lumora.Engine;

/// <summary>
/// Tells when a renderer comes into some camera's view and when it has left them all, with or without a window. What
/// starts out of view gets no notice until it has been seen; neither does what is deactivated.
/// </summary>
public sealed class VisibilityWatcher : Component
{
    private readonly Renderer _watched;
    private bool _wasVisible;

    public VisibilityWatcher(Renderer watched)
    {
        _watched = watched;
        Order = int.MaxValue; // After the cameras have followed their targets.
    }

    public Action? BecameVisible { get; set; }
    public Action? BecameInvisible { get; set; }

    protected override void OnEnable() => _wasVisible = false;

    protected override void OnLateUpdate()
    {
        if (_watched.IsVisible == _wasVisible)
            return;
        _wasVisible = !_wasVisible;
        (_wasVisible ? BecameVisible : BecameInvisible)?.Invoke();
    }
}
