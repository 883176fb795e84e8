namespace Lumora.Training;

/// <summary>The groups of gratings, and the further pictures of the switching ball gratings.</summary>
public sealed record GratingConfig(
    IReadOnlyList<GratingConfig.Sequence> Sequences,
    IReadOnlyList<GratingConfig.BallPictureSwitch> BallSwitches
)
{
    /// <summary>How a grating moves. The last three have no motion of their own.</summary>
    public enum Motion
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
    public sealed record Sequence(string Name, IReadOnlyList<Pattern> Patterns);

    /// <summary>One grating to draw.</summary>
    /// <param name="Timer">The seconds for which it stays, in a group.</param>
    public sealed record Pattern(string Name, string PictureName, Motion Type, float Speed, float Timer = 0);

    /// <summary>The pictures that a ball picture switches with.</summary>
    public sealed record BallPictureSwitch(string Name, IReadOnlyList<string> PictureNames);

    internal static GratingConfig BuiltIn()
    {
        var rows = GratingCatalogue.Parse(GratingTable.Text).ToDictionary(row => row.Title);
        return new(
            [
                .. GratingTable.Groups.Select(group => new Sequence(
                    group.Name,
                    [.. group.Members.Select(member => rows[member].ToPattern(group.SecondsEach))]
                )),
            ],
            [.. GratingTable.BallSwitches.Select(ball => new BallPictureSwitch(ball.Key, ball.Value))]
        );
    }
}
