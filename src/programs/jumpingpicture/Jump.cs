namespace Lumora.Programs.JumpingPicture;

/// <summary>The two places of a jump, from the middle of the view, and the picture's size at the first; it doubles at the second.</summary>
public readonly record struct Jump(Vector2 From, Vector2 To, float Size)
{
    /// <summary>The stage pixels to a world unit in VR.</summary>
    public const float VrUnit = 200;

    private const float FlatSize = 80;
    private const int LeftSide = 2;
    private const int RightSide = 3;

    /// <summary>The share of the view that a jump starts in.</summary>
    private const float Band = 0.3f;

    /// <summary>Half the height of an eye's view, in world units.</summary>
    private const float VrHalfHeight = 3.375f;
    private const float VrShare = 0.75f;

    /// <summary>From the bottom left of the screen to just under the timer.</summary>
    private static readonly Vector2 FlatArea = new(1920, 960);

    /// <summary>The first place of a flat jump for the log: its side, its screen position and the area allowed.</summary>
    public string FlatLogLine
    {
        get
        {
            var (side, at) = (From.X < 0 ? LeftSide : RightSide, From + Display.Landscape / 2);
            var area = Rect.Between(new(Size), FlatArea - new Vector2(Size));
            return $"{side} position.x : {at.X} position.y : {at.Y} RECT : {area}";
        }
    }

    /// <summary>From the left or right band, to anywhere between that band's inner edge and the far side.</summary>
    public static Jump Flat(RandomSource random)
    {
        var (left, right) = (Band * FlatArea.X, (1 - Band) * FlatArea.X);
        Vector2 Place(float size, float fromX, float toX) =>
            new Vector2(
                random.Range(MathF.Max(fromX, size), MathF.Min(toX, FlatArea.X - size)),
                random.Range(size, FlatArea.Y - size)
            )
            - Display.Landscape / 2;

        return random.Chance(0.5f)
            ? new(Place(FlatSize, 0, left), Place(2 * FlatSize, left, FlatArea.X), FlatSize)
            : new(Place(FlatSize, right, FlatArea.X), Place(2 * FlatSize, 0, right), FlatSize);
    }

    /// <summary>Each place draws its own side, so a jump may stay on one.</summary>
    public static Jump Vr(RandomSource random)
    {
        const float innerEdge = 1 - 2 * Band;
        var reach = new Vector2(Display.Landscape.X / 2 / Display.Landscape.Y, 1) * VrHalfHeight * VrShare / 2 * VrUnit;
        Vector2 Place(float fromX) =>
            reach * new Vector2(random.Range(fromX, 1f) * (random.Chance(0.5f) ? 1 : -1), random.Range(-1f, 1f));
        return new(Place(innerEdge), Place(-innerEdge), VrUnit / 2);
    }
}
