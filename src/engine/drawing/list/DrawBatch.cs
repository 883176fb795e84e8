namespace Lumora.Engine;

/// <summary>A run of the draw list's indices that is drawn in one go.</summary>
/// <param name="LeastScale">The fewest real pixels that one pixel of the texture covers anywhere in the batch.</param>
/// <param name="MostScale">The most.</param>
/// <param name="SlantedArea">Where, in shares of the target, outlines run neither level nor upright and so may show steps.</param>
public record struct DrawBatch(
    DrawState State,
    int FirstIndex,
    int IndexCount,
    float LeastScale,
    float MostScale,
    Rect? SlantedArea
);
