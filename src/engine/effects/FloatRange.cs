namespace Lumora.Engine;

/// <summary>A number drawn anew each time: write <c>(1, 2)</c>, or just <c>1</c> for always the same.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}
