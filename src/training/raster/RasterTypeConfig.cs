namespace Lumora.Training;

/// <summary>The groups of gratings, and the further pictures of the switching ball gratings.</summary>
public sealed record RasterTypeConfig(
    IReadOnlyList<RasterTypeConfig.OldRasterOrder> OldRasterOrderConfigs,
    IReadOnlyList<RasterTypeConfig.BallPictureSwitch> OutergBallConfigs
)
{
    /// <summary>How a grating moves. The last three have no motion of their own.</summary>
    public enum SportsType
    {
        Up,
        Down,
        Left,
        Right,
        Clockwise,
        InverseTime,
        ColorFlashing,
        ImageSwitching,
        FrameAnimation,
    }

    /// <summary>A group, whose members are shown in turn.</summary>
    public sealed record OldRasterOrder(string Name, IReadOnlyList<OldRaster> OldRasterConfigs);

    /// <summary>One grating to draw.</summary>
    /// <param name="Timer">The seconds for which it stays, in a group.</param>
    public sealed record OldRaster(string Name, string RasterName, SportsType Type, float Speed, float Timer = 0);

    /// <summary>The pictures that a ball picture switches with.</summary>
    public sealed record BallPictureSwitch(string Name, IReadOnlyList<string> RasterNames);

    internal static RasterTypeConfig BuiltIn()
    {
        var rows = RasterAllManager.Parse(GratingTable.Text).ToDictionary(row => row.RasterCNName);
        return new(
            [
                .. GratingTable.Groups.Select(group => new OldRasterOrder(
                    group.Name,
                    [.. group.Members.Select(member => rows[member].ToRaster(group.SecondsEach))]
                )),
            ],
            [.. GratingTable.BallSwitches.Select(ball => new BallPictureSwitch(ball.Key, ball.Value))]
        );
    }
}
