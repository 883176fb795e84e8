namespace Lumora.Games.RedBlue.Kits;

/// <summary>The moves that figures of several games make by their buttons, the pointer and the keys.</summary>
public static class FigureMoves
{
    /// <summary>One lane up or down, never past the outer ones of three lanes centred on y = 0.</summary>
    public static void StepLane(Node figure, bool isUp, float laneStep)
    {
        var y = figure.Position2D.Y;
        if (isUp && y < laneStep)
            figure.Position2D += new Vector2(0, laneStep);
        else if (!isUp && y > -laneStep)
            figure.Position2D -= new Vector2(0, laneStep);
    }

    /// <summary>
    /// Sideways: a step in the direction a held pointer moves, however fast, and the horizontal keys' or stick's lean
    /// times the step.
    /// </summary>
    public static void SteerAcross(Node figure, float step)
    {
        var across = Input.Axis("Mouse X");
        if (Input.PointerHeld && across != 0)
            figure.Position2D += new Vector2(MathF.Sign(across) * step, 0);
        var axis = Input.Axis("Horizontal");
        if (axis != 0)
            figure.Position2D += new Vector2(axis * step, 0);
    }
}
