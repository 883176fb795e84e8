namespace Lumora.Core;

/// <summary>Keeps a waiting screen unseen at first, so that a short wait does not make the window flash.</summary>
internal sealed class LateFadeIn : Component
{
    private const float UnseenSeconds = 0.25f;
    private const float FadeSeconds = 0.2f;

    private readonly FadeGroup _group = new();
    private float _shownAt;

    protected override void OnAttached() => Node.Add(_group);

    protected override void OnEnable() => (_shownAt, _group.Alpha) = (Time.UnscaledElapsed, 0);

    protected override void OnLateUpdate() =>
        _group.Alpha = Maths.Clamp01((Time.UnscaledElapsed - _shownAt - UnseenSeconds) / FadeSeconds);
}
