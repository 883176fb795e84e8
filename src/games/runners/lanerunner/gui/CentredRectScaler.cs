/*
 * Maps layout coordinates to the screen by Display.Size / Reference, worked out at each call, so a
 * change of screen size counts at once. The ScaledBy methods use one axis's factor for place and
 * size alike; the Placed methods place by both factors through Corner and differ only in how they
 * scale the size.
 */
namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Carries centred rectangles laid out on 2048 x 1024 over to the screen.</summary>
public static class CentredRectScaler
{
    private const int FontSteps = 10;

    private static readonly Vector2 Reference = new(2048, 1024);

    public static Vector2 Factor() => Display.Size / Reference;

    public static Rect ScaledByWidth(Vector2 position, Vector2 size) =>
        Rect.Around(position * Factor().X, size * Factor().X);

    public static Rect ScaledByHeight(Vector2 position, Vector2 size) =>
        Rect.Around(position * Factor().Y, size * Factor().Y);

    public static Rect PlacedAndSized(Vector2 position, Vector2 size) => new(Corner(position, size), size * Factor());

    public static Rect PlacedSizedByWidth(Vector2 position, Vector2 size) =>
        new(Corner(position, size), size * Factor().X);

    public static Rect PlacedSizedByHeight(Vector2 position, Vector2 size) =>
        new(Corner(position, size), size * Factor().Y);

    /// <summary>
    /// The cast drops what is left below a tenth of the factor: 1.57 counts as 15 steps. Below 0.1
    /// the product is 0, which Max lifts to 1.
    /// </summary>
    public static int FontSize(int fontSize) => Math.Max(1, fontSize * (int)(Factor().X * FontSteps));

    private static Vector2 Corner(Vector2 position, Vector2 size) => (position - size / 2) * Factor();
}
