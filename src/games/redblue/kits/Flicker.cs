namespace Lumora.Games.RedBlue.Kits;

/// <summary>
/// The blink of a red/blue object: while enabled, its pictures go dark and come back, faster for a larger
/// <see cref="Speed"/>. It changes only the pictures' opacity, so the game's red or blue stays as the game set it, and
/// multiplies the opacity that the game gives them (a fade, say) rather than replacing it. In one colour
/// (<see cref="IsOneColor"/>) it also shows them in the filter colour that <see cref="Color"/> names while it blinks, and
/// gives them back the game's own colour when it stops.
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

    /// <summary>The filter colours that <see cref="Color"/> names: 0 red, 1 blue.</summary>
    private static readonly Color[] OneColors = [Engine.Color.Red, Engine.Color.Blue];

    private readonly float[] _own = [.. pictures.Select(picture => picture.Color.A)];
    private readonly float[] _shown = [.. pictures.Select(picture => picture.Color.A)];
    private readonly Color[] _ownColor = [.. pictures.Select(picture => picture.Color)];
    private readonly Color[] _shownColor = [.. pictures.Select(picture => picture.Color)];
    private float _phase;
    private bool _isOneColor;

    /// <summary>The game's flicker parameter: the stored speed times the game's factor, from about 0.1 to 5.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether the pictures blink in the one colour that <see cref="Color"/> names, rather than in their own.</summary>
    public bool IsOneColor
    {
        get => _isOneColor;
        set
        {
            if (_isOneColor && !value)
                GiveBackColors();
            _isOneColor = value;
        }
    }

    /// <summary>The colour of a blink in one colour: 0 red, 1 blue.</summary>
    public int Color { get; set; }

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

    /// <summary>Switches the blink on or off as <see cref="Switch"/> does, with its one-colour choice.</summary>
    public void Switch(bool on, float speed, bool isOneColor, int color)
    {
        Color = color;
        IsOneColor = isOneColor;
        Switch(on, speed);
    }

    protected override void OnEnable()
    {
        _phase = 0;
        for (var i = 0; i < pictures.Length; i++)
        {
            _own[i] = _shown[i] = pictures[i].Color.A;
            _ownColor[i] = _shownColor[i] = pictures[i].Color;
        }
    }

    protected override void OnDisable()
    {
        Show(1);
        GiveBackColors();
    }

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
            var colour = pictures[i].Color;
            if (_isOneColor && Enabled)
            {
                // A colour other than the one shown last was painted by the game since.
                if (colour.WithAlpha(1) != _shownColor[i].WithAlpha(1))
                    _ownColor[i] = colour;
                colour = OneColors[Math.Clamp(Color, 0, OneColors.Length - 1)];
            }
            pictures[i].Color = _shownColor[i] = colour.WithAlpha(_shown[i]);
        }
    }

    /// <summary>After a blink in one colour, the pictures take the colour that the game gave them again.</summary>
    private void GiveBackColors()
    {
        if (!_isOneColor)
            return;
        for (var i = 0; i < pictures.Length; i++)
        {
            if (pictures[i].Color.WithAlpha(1) == _shownColor[i].WithAlpha(1))
                pictures[i].Color = _ownColor[i].WithAlpha(pictures[i].Color.A);
            _shownColor[i] = pictures[i].Color;
        }
    }
}
