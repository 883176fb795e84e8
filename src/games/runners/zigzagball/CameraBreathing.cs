namespace Lumora.Games.Runners.ZigZagBall;

/// <summary>The red/green scene's camera effect: while it is on, the view breathes gently in and out, once a second.</summary>
public sealed class CameraBreathing(Camera camera) : Component
{
    private const float Depth = 0.03f;
    private float _baseHalfHeight;
    private float _time;

    public bool IsBling { get; private set; }

    protected override void OnCreate() => _baseHalfHeight = camera.HalfHeight;

    public void Switch(bool on)
    {
        IsBling = on;
        if (!on)
            camera.HalfHeight = _baseHalfHeight;
    }

    protected override void OnUpdate()
    {
        if (!IsBling)
            return;
        _time += Time.DeltaTime;
        camera.HalfHeight = _baseHalfHeight * (1 + Depth * MathF.Sin(_time * 2 * MathF.PI));
    }
}
