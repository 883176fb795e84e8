namespace Lumora.Engine;

/// <summary>A number chosen by pressing or dragging along a track, from left to right.</summary>
public class Slider : Control, IDragHandler
{
    private float _value;

    public Slider(float min = 0, float max = 1, float value = 0) =>
        (Min, Max, _value, ShowsFeedback) = (min, max, Maths.Clamp(value, min, max), false);

    /// <summary>After every change, by the user or through <see cref="Value"/>.</summary>
    public event Action<float>? Changed;

    public float Min { get; private set; }
    public float Max { get; private set; }

    /// <summary>Values keep to multiples of this above <see cref="Min"/>; 0 allows any.</summary>
    public float Step { get; set; }

    /// <summary>Stretched over its parent from the left as far as the value.</summary>
    public Node? Fill { get; init; }

    /// <summary>Moved along its parent, which is then the track.</summary>
    public Node? Handle { get; init; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetQuietly(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>The value's place between the ends, from 0 to 1.</summary>
    public float Share => Maths.InverseLerp(Min, Max, _value);

    /// <summary>The rectangle along which the pointer chooses.</summary>
    public Node Track => Handle?.Parent ?? Node;

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, max);
        Value = _value;
    }

    /// <summary>Changes the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float value)
    {
        _value = Maths.Clamp(Step > 0 ? Min + MathF.Round((value - Min) / Step) * Step : value, Min, Max);
        Fill?.Rect.AnchorMax = new(Share, 1);
        if (Handle is not null)
            Handle.Rect.AnchorMin = Handle.Rect.AnchorMax = new(Share, 0.5f);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsPressed)
            OnPressed(pointer);
    }

    protected override void OnPressed(PointerEvent pointer) =>
        Value = Maths.Lerp(
            Min,
            Max,
            Maths.InverseLerp(Track.Rect.Local.Left, Track.Rect.Local.Right, pointer.In(Track).X)
        );

    protected override void OnAttached()
    {
        base.OnAttached();
        SetQuietly(_value);
    }
}
