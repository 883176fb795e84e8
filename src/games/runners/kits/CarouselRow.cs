namespace Lumora.Games.Runners.Kits;

/// <summary>
/// The rules of a row of characters that slides past a centre, which every carousel in the kit keeps alike: where each
/// stands, how it grows near the centre, which is nearest, and how far a drag and a snap move the row in a frame.
/// </summary>
public static class CarouselRow
{
    /// <summary>The pointer's speed, in pixels a second, is divided by this before it scales the row's speed.</summary>
    public const float PointerSpeedDivisor = 10;

    /// <summary>Characters stand a space apart, the chosen one at depth 0.</summary>
    public static float DepthOf(int index, int centre, float space) => space * (index - centre);

    /// <summary>Numbers the figures in their order and stands them at rest size a space apart, the centre one at depth 0.</summary>
    public static void Lay(IReadOnlyList<CharacterFigure> figures, int centre, float space)
    {
        for (var i = 0; i < figures.Count; i++)
        {
            figures[i].SequenceNumber = i;
            figures[i].Node.LocalScale = Vector3.One;
            figures[i].Node.Position = new(0, 0, DepthOf(i, centre, space));
        }
    }

    /// <summary>How near the centre a character stands: 1 at it, falling to 0 half a space away and beyond.</summary>
    public static float Closeness(float offset, float space)
    {
        var half = space / 2;
        var distance = MathF.Abs(offset);
        return distance < half ? Math.Clamp(1 - distance / half, 0, 1) : 0;
    }

    /// <summary>Full size at the centre, falling to the far scale half a space away.</summary>
    public static float ScaleAt(float offset, float space, float centreScale, float farScale = 1) =>
        farScale + (centreScale - farScale) * Closeness(offset, space);

    /// <summary>The index of the offset nearest 0; of two equally near, the earlier.</summary>
    public static int Nearest(IReadOnlyList<float> offsets)
    {
        var best = 0;
        for (var i = 1; i < offsets.Count; i++)
            if (MathF.Abs(offsets[i]) < MathF.Abs(offsets[best]))
                best = i;
        return best;
    }

    /// <summary>
    /// How far a drag moves the row in a frame: along the pointer's way, at its speed over the seconds since the last
    /// sample, scaled by the factor.
    /// </summary>
    public static float DragStep(float pointerMoved, float seconds, float speedFactor, float deltaTime)
    {
        var speed = MathF.Abs(pointerMoved) / seconds / PointerSpeedDivisor;
        return (pointerMoved > 0 ? 1f : -1f) * speed * speedFactor * deltaTime;
    }

    /// <summary>One frame of a snap over the whole distance at the given speed, never past its end.</summary>
    public static float SnapStep(float distance, float moved, float speed, float deltaTime) =>
        MathF.Sign(distance) * MathF.Min(speed * deltaTime, MathF.Abs(distance) - MathF.Abs(moved));
}
