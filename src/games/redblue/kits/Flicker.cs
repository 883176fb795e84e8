namespace Lumora.Games.RedBlue.Kits;

/// <summary>
/// The blink of a red/blue object: while enabled, its pictures go dark and come back, faster for a larger
/// <see cref="Speed"/>. It changes only the pictures' opacity, so the game's red or blue stays as the game set it, and
/// multiplies the opacity that the game gives them (a fade, say) rather than replacing it.
/// </summary>
public sealed class Flicker(params IColored[] pictures) : Component
{
    /// <summary>A child watches it: no blink that is ours to choose comes faster than this.</summary>
    public const float MostPerSecond = 3;

    /// <summary>The rate at a speed of 0, and what each unit of speed adds, so that the largest speed (5) reaches the cap.</summary>
    private const float LeastPerSecond = 0.4f;
    private const float PerSpeed = 0.52f;

    /// <summary>The share of a blink in which the picture is shown, and that of each soft edge.</summary>
    private const float ShownShare = 0.55f;
    private const float EdgeShare = 0.08f;

    private readonly float[] _own = [.. pictures.Select(picture => picture.Color.A)];
    private readonly float[] _shown = [.. pictures.Select(picture => picture.Color.A)];
    private float _phase;

    /// <summary>The game's flicker parameter: the stored speed times the game's factor, from about 0.1 to 5.</summary>
    public float Speed { get; set; } = 1;

    public float BlinksPerSecond => MathF.Min(MostPerSecond, LeastPerSecond + PerSpeed * MathF.Max(Speed, 0));

    /// <summary>The opacity that the blink gives the picture now: 1 shown, 0 dark.</summary>
    public float Opacity { get; private set; } = 1;

    public IReadOnlyList<IColored> Pictures => pictures;

    /// <summary>Switches the blink on at the given speed, or off, which leaves the picture steady.</summary>
    public void Switch(bool on, float speed)
    {
        Enabled = on;
        if (on)
            Speed = speed;
    }

    /// <summary>The opacity at a point of a blink, from 0 to 1: shown, a soft edge, dark, a soft edge.</summary>
    public static float OpacityAt(float phase)
    {
        phase -= MathF.Floor(phase);
        if (phase < ShownShare)
            return 1;
        var dark = phase - ShownShare;
        var darkShare = 1 - ShownShare;
        if (dark < EdgeShare)
            return 1 - dark / EdgeShare;
        return dark > darkShare - EdgeShare ? 1 - (darkShare - dark) / EdgeShare : 0;
    }

    protected override void OnEnable()
    {
        _phase = 0;
        for (var i = 0; i < pictures.Length; i++)
            _own[i] = _shown[i] = pictures[i].Color.A;
    }

    protected override void OnDisable() => Show(1);

    protected override void OnLateUpdate()
    {
        _phase += Time.DeltaTime * BlinksPerSecond;
        Show(OpacityAt(_phase));
    }

    private void Show(float opacity)
    {
        Opacity = opacity;
        for (var i = 0; i < pictures.Length; i++)
        {
            // An opacity other than the one shown last was set by the game since.
            if (pictures[i].Color.A != _shown[i])
                _own[i] = pictures[i].Color.A;
            _shown[i] = _own[i] * opacity;
            pictures[i].Color = pictures[i].Color.WithAlpha(_shown[i]);
        }
    }
}
