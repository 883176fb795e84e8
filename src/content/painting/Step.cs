namespace Lumora.Content;

/// <summary>One thing that a poster or a slide show tells: a sentence and a drawing.</summary>
/// <param name="Paint">Draws within a square of <see cref="Side"/> round the origin, at a time in seconds.</param>
public sealed record Step(string Text, Action<Pen, float> Paint)
{
    public const float Side = 300;

    /// <summary>With a library picture that sways gently.</summary>
    public Step(string text, string picture)
        : this(text, (pen, time) => pen.Picture(picture, 0, 0, Side * 0.85f, degrees: 5 * MathF.Sin(time * 2))) { }

    /// <summary>How long a slide show stays on it at the least; longer when its sentence takes longer.</summary>
    public float Seconds { get; init; } = 3;
}
