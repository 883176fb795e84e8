namespace Lumora.Games.Runners.LaneRunner;

/// <summary>Carries rectangles laid out on 2048 x 1536 over to the screen. Their y counts down from the top.</summary>
public sealed class ScreenRectScaler : Component
{
    private static readonly Vector2 Reference = new(2048, 1536);

    /// <summary>The last answer of <see cref="GetFactor"/>.</summary>
    public Vector2 GlobalFactor { get; private set; }

    private static float Fx => SetFactor().X;
    private static float Fy => SetFactor().Y;

    public static Vector2 SetFactor() => Display.Size / Reference;

    public static Vector2 SetFactor(float screenX, float screenY) => new Vector2(screenX, screenY) / Reference;

    public Vector2 GetFactor() => GlobalFactor = SetFactor();

    /// <summary>A centred square, scaled by the screen's width.</summary>
    public Rect Centred(float x, float y, float size) => CentredByWidth(x, y, size, size);

    /// <summary>Centred, and sized by the screen's width.</summary>
    public Rect Centred(float x, float y, float width, float height) =>
        Rect.Around(new Vector2(x, y) * SetFactor(), new Vector2(width, height) * Fx);

    /// <summary>Centred on a screen of the given size.</summary>
    public Rect Centred(float x, float y, float width, float height, float screenX, float screenY)
    {
        var factor = SetFactor(screenX, screenY);
        var size = new Vector2(width, height);
        var centred = Rect.Around(new Vector2(x, y) * factor, size * factor.X);
        return centred with { Y = (y - height / 2) * factor.Y };
    }

    /// <summary>Its left edge at x, centred on y, and sized by the screen's width.</summary>
    public Rect LeftAligned(float x, float y, float width, float height) =>
        new(x * Fx, y * Fy - height * Fx / 2, width * Fx, height * Fx);

    public Rect SquareByHeight(float x, float y, float size) => Rect.Around(new Vector2(x, y) * Fy, new(size * Fy));

    public Rect CentredByWidth(float x, float y, float width, float height) =>
        Rect.Around(new Vector2(x, y) * Fx, new Vector2(width, height) * Fx);

    public Rect SizedByHeight(float x, float y, float width, float height) =>
        new((x - width / 2) * Fx, (y - height / 2) * Fy, width * Fy, height * Fy);

    public Rect PlainForHeight(float x, float y, float width, float height, float screenY) =>
        Scaled(new(x, y, width, height), screenY / Reference.Y);

    public Rect LeftForWidth(float x, float y, float width, float height, float screenX) =>
        Scaled(new(x, y - height / 2, width, height), screenX / Reference.X);

    private static Rect Scaled(Rect rect, float factor) => new(rect.Min * factor, rect.Size * factor);
}
