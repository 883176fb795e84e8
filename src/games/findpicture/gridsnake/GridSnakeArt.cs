namespace Lumora.Games.Findpicture.GridSnake;

/// <summary>White and grey pictures, tinted by the game, and the sounds. Pictures are drawn at four pixels a unit.</summary>
internal static class GridSnakeArt
{
    private const int Detail = 4;
    private const int CellPixels = GridSnakeGame.Cell * Detail;
    private const int FieldPixels = GridSnakeGame.FieldSide * Detail;

    private static readonly Color Shade = new(0.62f, 0.62f, 0.62f);
    private static readonly Color GridMark = new(0.42f, 0.42f, 0.42f);

    /// <summary>Fruits of clearly different outlines, so that a child knows each in one colour.</summary>
    private static readonly string[] FruitNames =
    [
        "red-apple",
        "banana",
        "grapes",
        "watermelon",
        "strawberry",
        "pineapple",
        "pear",
        "cherries",
    ];

    /// <summary>The step: a soft wooden tap, so that it does not tire over a whole course.</summary>
    public static readonly AudioClip StepClip = Synth
        .Note(Instrument.Wood, "C5", 0.03f)
        .AtVolume(0.35f)
        .Varied(nameof(GridSnake));

    public static readonly AudioClip[] EatClips =
    [
        Sfx.Munch.Varied(nameof(GridSnake)),
        Sfx.Collect.Varied(nameof(GridSnake)),
        Synth.Mix(Sfx.Munch, Sfx.Coin.AtVolume(0.6f).After(0.08f)).Varied(nameof(GridSnake)),
    ];

    public static IReadOnlyList<Sprite> Fruits { get; } = [.. FruitNames.Select(Pictures.Grey)];

    /// <summary>Seen from above, looking left: eyes on both sides and a forked tongue in front.</summary>
    public static Sprite Head { get; } =
        Draw.Sprite(
            CellPixels,
            CellPixels,
            pen =>
            {
                pen.Path("M22 60H6M6 60l-6-7M6 60l-6 7", Brush.Stroke(Color.White, 4));
                pen.Ellipse(66, 60, 50, 48, Color.White);
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    pen.Circle(44, 60 + side * 30, 15, Brush.Eraser);
                    pen.Circle(40, 60 + side * 30, 8, Color.White);
                    pen.Circle(22, 60 + side * 8, 3.5f, Brush.Eraser);
                }
                pen.Path("M92 28Q104 60 92 92", Brush.Stroke(Shade, 6));
            }
        );

    /// <summary>The same from every side, since it follows the head round corners.</summary>
    public static Sprite Segment { get; } =
        Draw.Sprite(
            CellPixels,
            CellPixels,
            pen =>
            {
                pen.Circle(60, 60, 52, Color.White);
                pen.Regular(60, 60, 26, 6, Shade, rounding: 6);
                pen.Circle(60, 60, 10, Color.White);
            }
        );

    /// <summary>The field's grid as dots at the cell corners, in grey for both eyes, with the wall round it.</summary>
    public static Sprite Field { get; } =
        Draw.Sprite(
            FieldPixels,
            FieldPixels,
            pen =>
            {
                for (var column = 1; column < GridSnakeGame.Cells; column++)
                {
                    for (var row = 1; row < GridSnakeGame.Cells; row++)
                        pen.Circle(column * CellPixels, row * CellPixels, 7, GridMark);
                }
                pen.Box(4, 4, FieldPixels - 8, FieldPixels - 8, Brush.Stroke(Shade, 12), radius: 24);
            }
        );
}
