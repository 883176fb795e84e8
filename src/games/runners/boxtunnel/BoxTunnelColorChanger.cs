/*
 * Runs two routines side by side: one draws a new target colour at intervals, the other moves the
 * material's colour a step toward it each frame. They share only TargetColor. Without a mesh
 * renderer, or with StartInAwake off, neither starts.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>Lets a mesh drift from one random colour of a list to the next.</summary>
public sealed class BoxTunnelColorChanger : Component
{
    private const float FirstDrawSeconds = 1;

    private MeshRenderer? _renderer;
    private Routine? _timer;

    public IReadOnlyList<Color> ColorArray { get; init; } = [];
    public bool StartInAwake { get; init; } = true;
    public float Lerp { get; init; } = 5;
    public float ColorRate { get; init; } = 3;

    /// <summary>The colour drifted toward; transparent black until the first draw.</summary>
    public Color TargetColor { get; private set; } = new(0, 0, 0, 0);

    protected override void OnEnable()
    {
        _renderer = Node.Get<MeshRenderer>();
        if (_renderer is null || !StartInAwake)
            return;
        _timer = Run(DrawColours());
        Run(Drift());
    }

    protected override void OnDisable() => _timer?.Stop();

    private IEnumerable<Wait> DrawColours()
    {
        yield return Wait.Seconds(FirstDrawSeconds);
        while (true)
        {
            // An empty list keeps the old target. The same colour may be drawn twice running,
            // which shows as a longer rest.
            if (ColorArray.Count > 0)
                TargetColor = ColorArray[Rng.Range(0, ColorArray.Count)];
            yield return Wait.Seconds(ColorRate);
        }
    }

    private IEnumerable<Wait> Drift()
    {
        while (_renderer is { IsAlive: true } renderer)
        {
            yield return Wait.EndOfFrame;
            var material = renderer.Material;
            // The clamp keeps a long frame from overshooting: at Lerp 5, a frame of 0.3 s lands
            // exactly on the target.
            material.Color = Color.Lerp(material.Color, TargetColor, Math.Clamp(Time.DeltaTime * Lerp, 0, 1));
        }
    }
}
