namespace Lumora.Games.Match.ColourRouting;

/// <summary>
/// A value that several parts of a scene share and listen to. A write is stored whatever it is, and heard only when the
/// concrete field counts it as a change; listeners then read the new value.
/// </summary>
public abstract class ColourRoutingPropertyField<T>
{
    private T _value = default!;

    public event Action? OnChange;

    public T Value
    {
        get => _value;
        set
        {
            var changed = IsChanged(value);
            this._value = value;
            if (changed)
                OnChange?.Invoke();
        }
    }

    /// <summary>Whether <paramref name="newValue"/> differs from the value still stored.</summary>
    protected abstract bool IsChanged(T newValue);

    protected T Stored => _value;
}

/// <summary>The score: a change is one of more than a hundred-thousandth.</summary>
public sealed class ColourRoutingFloatField : ColourRoutingPropertyField<float>
{
    private const float Tolerance = 0.00001f;

    protected override bool IsChanged(float newValue) => MathF.Abs(newValue - Stored) > Tolerance;
}

public sealed class ColourRoutingIntField : ColourRoutingPropertyField<int>
{
    protected override bool IsChanged(int newValue) => newValue != Stored;
}

public sealed class ColourRoutingBoolField : ColourRoutingPropertyField<bool>
{
    protected override bool IsChanged(bool newValue) => newValue != Stored;
}

public sealed class ColourRoutingGameStateField : ColourRoutingPropertyField<ColourRoutingGameplayState>
{
    protected override bool IsChanged(ColourRoutingGameplayState newValue) => newValue != Stored;
}
