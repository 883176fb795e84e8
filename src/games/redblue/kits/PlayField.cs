namespace Lumora.Games.RedBlue.Kits;

/// <summary>The part of a flat view that the side panel leaves free, centred on x = 0 by moving the camera.</summary>
public static class PlayField
{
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

    /// <summary>The half width of the whole view, side panel included.</summary>
    public static float ViewHalfWidth(Camera camera) => camera.HalfHeight * camera.Aspect;
}
