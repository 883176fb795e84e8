/*
 * Drives scale and alpha from one step counter, which starts at 0, climbs to 10 and falls to -10,
 * moving at most one step a frame.
 */
namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>The glow round a new star: it swells, fades and removes itself.</summary>
public sealed class HoleStarGlow(Image frame) : Component
{
    private const float StepSeconds = 0.03f;
    private const float AlphaStep = 0.1f;
    private const float ScaleStep = 0.01f;
    private const int StepsToFull = 10;

    private float _timer;
    private int _steps;
    private bool _up = true;

    protected override void OnCreate() => Show();

    protected override void OnUpdate()
    {
        _timer += Time.DeltaTime;
        if (_timer < StepSeconds)
            return;
        _timer = 0;
        _steps += _up ? 1 : -1;
        // Once false this stays false, so the count turns once, at 10, where scale is 1.1 and
        // alpha 1.
        _up &= _steps < StepsToFull;
        Show();
        if (_steps <= -StepsToFull)
            Node.Destroy();
    }

    /// <summary>
    /// Below step 0 the alpha is clamped to 0 while the scale shrinks on to 0.9.
    /// </summary>
    private void Show() =>
        frame.Scaled(1 + _steps * ScaleStep).Color = Color.White.WithAlpha(Maths.Clamp01(_steps * AlphaStep));
}
