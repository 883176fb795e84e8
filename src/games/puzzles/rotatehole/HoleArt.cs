/*
 * Draws the game's pictures in code and names its sounds. Pictures that are alike in each level
 * are static fields, while the ball, hazard and wheel are methods because they depend on a theme
 * or a maze. Wheel bakes the whole maze into one sprite, so turning it needs no redrawing; OnPaper
 * converts maze coordinates to the pen's pixels for it.
 */
namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>The wheel with its maze, the things in it, and the sounds.</summary>
internal static class HoleArt
{
    private const string Game = "rotatehole";
    private const int WheelPixels = 920;
    /// <summary>
    /// The scale between maze units and pixels; wall positions and wall width must both use it to
    /// stay in proportion.
    /// </summary>
    private const float PixelsPerUnit = 100;
    /// <summary>
    /// A grip of radius 23 on this rim reaches 455 pixels, just inside the half sheet of 460. A
    /// larger rim needs a larger sheet.
    /// </summary>
    private const float RimRadius = 432;
    private const int Grips = 12;
    private const int StarPixels = 96;

    public static readonly AudioClip Click = Sfx.Click.Varied(Game);
    public static readonly AudioClip Pause = Sfx.Close.Varied(Game);
    public static readonly AudioClip Splat = Sfx.Explosion.Varied(Game);
    public static readonly AudioClip Complete = Sfx.Win.Varied(Game);
    public static readonly AudioClip Star = Sfx.Star.Varied(Game);
    public static readonly AudioClip Knock = Sfx.Knock.Varied(Game);
    public static readonly AudioClip Sink = Sfx.Bubble.Varied(Game);

    public static readonly Sprite Hole = Draw.Sprite(
        100,
        100,
        pen =>
        {
            pen.Circle(50, 50, 46, Brush.Solid(Theme.Green).Outlined(Color.White, 6));
            // The dark disc covers the green one up to radius 34, which leaves a green ring about
            // 12 wide.
            pen.Circle(50, 50, 34, Brush.Radial(Color.Black, Color.Hex(0x101830), Theme.Ink));
        }
    );

    public static readonly Sprite StarFrame = Draw.Sprite(
        160,
        160,
        pen =>
        {
            // Ten short rays, 36 degrees apart from 18 to 342, each between 58 and 72 pixels from
            // the centre. Each turn of the pen ends with its ray, so the angles do not add up.
            for (var ray = 0; ray < 10; ray++)
                using (pen.At(80, 80, degrees: 18 + ray * 36))
                    pen.Line(0, -58, 0, -72, Theme.Orange, 7);
        }
    );

    /// <summary>A lit star of the result, in gold of its own, which a white tint shows as it is.</summary>
    public static readonly Sprite StarPicture = Draw.Sprite(
            StarPixels,
            StarPixels,
            pen => pen.Sprite(Icons.Star, StarPixels / 2f, StarPixels / 2f, StarPixels, tint: Theme.Gold)
        )
        .WithWidth(1);

    public static Sprite Ball(MazeTheme theme) =>
        Draw.Sprite(
            100,
            100,
            pen =>
            {
                pen.Circle(50, 50, 46, Brush.Solid(theme.BallColour).Outlined(Theme.Ink, 7));
                // The clip of radius 43 keeps the picture, which is 92 wide and would reach the
                // edge, from covering the outline at 46.
                using var clip = pen.ClipCircle(50, 50, 43);
                pen.Picture(theme.Ball, 50, 50, 92);
            }
        );

    public static Sprite Hazard(MazeTheme theme) =>
        Draw.Sprite(
            100,
            100,
            pen =>
            {
                pen.Star(50, 50, 50, Theme.Red, points: 12, inner: 0.76f);
                // Covers the star's middle, so that its red points remain as a border round the
                // picture.
                pen.Circle(50, 50, 33, Color.White);
                pen.Picture(theme.Hazard, 50, 50, 60);
            }
        );

    /// <summary>All that turns as one and never changes: floor, rim and walls.</summary>
    public static Sprite Wheel(Maze maze, MazeTheme theme) =>
        Draw.Sprite(
            WheelPixels,
            WheelPixels,
            pen =>
            {
                // Puts the origin at the middle of the sheet, so that maze coordinates centred on
                // the axle can be used directly.
                using var axle = pen.At(WheelPixels / 2f, WheelPixels / 2f);
                pen.Circle(
                    0,
                    0,
                    RimRadius,
                    Brush.Radial(theme.Floor.Lighter(0.6f), theme.Floor).Outlined(theme.Rim, 30)
                );
                for (var grip = 0; grip < Grips; grip++)
                {
                    // The half step puts the twelve grips at 15, 45 and so on to 345 degrees; the
                    // float also avoids whole-number division.
                    using var turned = pen.At(0, 0, degrees: (grip + 0.5f) * 360 / Grips);
                    pen.Circle(0, -RimRadius, 23, Brush.Solid(Color.White).Outlined(theme.Rim, 6));
                    pen.Picture(theme.Ornament, 0, -RimRadius, 32);
                }

                // Drawn before the walls, so that a wall covers the end of a dashed line where
                // they meet.
                foreach (var gap in maze.Gaps)
                    pen.Line(OnPaper(gap), Theme.Red, 7, dash: 12);
                const float width = Maze.WallWidth * PixelsPerUnit;
                foreach (var wall in maze.Walls)
                    pen.Line(OnPaper(wall), theme.Wall, width);
                // The light stripe, a quarter as wide, has a loop of its own: in the first loop, a
                // later wall would paint over the stripes at the joints.
                foreach (var wall in maze.Walls)
                    pen.Line(OnPaper(wall), theme.Wall.Lighter(0.3f), width / 4);
            }
        );

    /// <summary>
    /// Flips Y, which grows upwards in the maze but downwards on paper: (1, 2) becomes (100, -200).
    /// </summary>
    private static Vector2[] OnPaper(Vector2[] line) =>
        [.. line.Select(point => point.WithY(-point.Y) * PixelsPerUnit)];
}
