namespace Lumora.Games.RedBlue.Kits;

/// <summary>The part of a flat view that the side panel leaves free, centred on x = 0 by moving the camera.</summary>
public static class PlayField
{
    /// <summary>The band at the top where the course timer stands, for a game whose field ends below it.</summary>
    public const float TimerBand = 0.9f;

    private const float WallThickness = 0.1f;

    /// <summary>Moves the camera so that the room right of the side panel is centred on x = 0.</summary>
    /// <returns>The half width and half height of that room in world units.</returns>
    public static (float Wide, float High) CentreRightOfSide(Camera camera)
    {
        var canvasScale = MathF.Min(Display.Width / Display.Landscape.X, Display.Height / Display.Landscape.Y);
        var unitsPerPixel = camera.HalfHeight * 2 / Display.Height;
        var side = GamePanels.SideRoom * canvasScale * unitsPerPixel;
        camera.Node.Position = camera.Node.Position with { X = -side / 2 };
        return (camera.HalfHeight * camera.Aspect - side / 2, camera.HalfHeight);
    }

    /// <summary>
    /// As <see cref="CentreRightOfSide"/>, and moves the camera up so that the room also ends below the
    /// <see cref="TimerBand"/>, so that nothing in play hides behind the timer.
    /// </summary>
    public static (float Wide, float High) CentreRightOfSideBelowTimer(Camera camera)
    {
        var (wide, high) = CentreRightOfSide(camera);
        camera.Node.Position = camera.Node.Position with { Y = TimerBand / 2 };
        return (wide, high - TimerBand / 2);
    }

    /// <summary>Lays thin walls along the edges of a room of that half width and height centred on the origin.</summary>
    /// <param name="walls">The top, bottom, right and left wall, in that order.</param>
    public static void PlaceWalls(IReadOnlyList<BoxCollider2D> walls, float wide, float high)
    {
        var (top, bottom, right, left) = (walls[0], walls[1], walls[2], walls[3]);
        (top.Size, top.Node.Position2D) = (new(2 * wide, WallThickness), new(0, high));
        (bottom.Size, bottom.Node.Position2D) = (new(2 * wide, WallThickness), new(0, -high));
        (right.Size, right.Node.Position2D) = (new(WallThickness, 2 * high), new(wide, 0));
        (left.Size, left.Node.Position2D) = (new(WallThickness, 2 * high), new(-wide, 0));
    }

    /// <summary>The half width of the whole view, side panel included.</summary>
    public static float ViewHalfWidth(Camera camera) => camera.HalfHeight * camera.Aspect;
}
