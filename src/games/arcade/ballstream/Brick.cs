using System.Globalization;

namespace Lumora.Games.Arcade.BallStream;

/// <summary>A numbered brick: every hit takes one off, and at nought it is gone.</summary>
public sealed class Brick(
    SpriteRenderer spriteRenderer,
    WorldText number,
    IReadOnlyList<Sprite> skins,
    bool coloursByNumber
) : Component, IHittableByBall
{
    private const float HitAmplitude = 0.1f;
    private const float HitTime = 0.1f;

    private int _colorStep;
    private IReadOnlyList<Color> _colors = [];
    private Vector3 _startScale = Vector3.One;
    private int _count;

    public event OnDestroyedEventHandler? OnDestroyedByBall;

    public int Count
    {
        get => _count;
        set
        {
            _count = value;
            SetCount(value);
        }
    }

    public Color Color
    {
        get => spriteRenderer.Color;
        set => spriteRenderer.Color = value;
    }

    public SpriteRenderer Sprite => spriteRenderer;

    public string NumberText => number.Text;

    public void BallHit(Ball ball)
    {
        _count--;
        SetCount(_count);
        Color = GetColorFromCount(_count);
        Run(HitPulse(HitAmplitude, HitTime));
        if (_count >= 1)
            return;
        OnDestroyedByBall?.Invoke(this);
        Node.Destroy();
    }

    /// <summary>Shows a number without storing it.</summary>
    public void SetCount(int count) => number.Text = count.ToString(CultureInfo.InvariantCulture);

    public void SetColors(IReadOnlyList<Color> colors, int colorStep = 0)
    {
        (_colors, _colorStep) = (colors, colorStep);
        Color = GetColorFromCount(_count);
    }

    /// <summary>Along the ramp by number in the plain game; any colour of the list in the red/blue copy.</summary>
    public Color GetColorFromCount(int count) =>
        coloursByNumber ? RampColour(_colors, _colorStep, count) : Rng.Pick(_colors);

    /// <summary>
    /// The first band that the number lies below, blended towards the next one by the whole number over the step, so
    /// that only numbers below one step blend and every later band shows its next colour.
    /// </summary>
    public static Color RampColour(IReadOnlyList<Color> colors, int step, int count)
    {
        for (var k = 0; k <= colors.Count - 2; k++)
            if (count < step * (k + 1))
                return Color.Lerp(colors[k], colors[k + 1], Math.Clamp((float)count / step, 0, 1));
        return colors[^1];
    }

    protected override void OnCreate()
    {
        _startScale = spriteRenderer.Node.LocalScale;
        spriteRenderer.Sprite = Rng.Pick(skins);
    }

    private IEnumerable<Wait> HitPulse(float amplitude, float time)
    {
        var sprite = spriteRenderer.Node;
        var mid = _startScale * (1 - amplitude);
        var half = time / 2;
        for (var clock = 0f; clock < half; clock += Time.DeltaTime)
        {
            sprite.LocalScale = Vector3.Lerp(_startScale, mid, clock / half);
            yield return Wait.Frame;
        }
        for (var clock = 0f; clock < half; clock += Time.DeltaTime)
        {
            sprite.LocalScale = Vector3.Lerp(mid, _startScale, clock / half);
            yield return Wait.Frame;
        }
        sprite.LocalScale = _startScale;
    }
}
