/*
 * Holds the game's sounds and draws its pictures in code. Fixed pictures are static fields, while
 * Tile and Painted draw a tile from its kind, piece and flags, with Track adding the groove. Tiles
 * are drawn in their unturned pose; the level view and Cover turn them afterwards. Drawing
 * coordinates start at the top left with y running down.
 */
namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>The wooden board and its tiles with their grooves, the marble, the marks, and the sounds.</summary>
internal static class TileSlideArt
{
    public const int TilePixels = 128;
    /// <summary>
    /// Tied to SlideLevelView: 671 pixels stand for its picture width of 6.71, made of 6.41 inside
    /// and a 0.15 border on each side. Change one and the tiles no longer sit inside the rim.
    /// </summary>
    public const int BoardPixels = 671;
    private const string Game = "tileslide";
    private const float Groove = 34;
    private const float Half = TilePixels / 2f;

    /// <summary>
    /// Static fields are set in the order they are written, so the colours stay above the sprites
    /// that use them, and Marble above Cover.
    /// </summary>
    private static readonly Color Wood = Color.Hex(0xE7B876);
    private static readonly Color WoodDark = Color.Hex(0x9A5F2A);
    private static readonly Color GrooveColour = Color.Hex(0x6B3E1B);
    private static readonly Color GrooveShine = Color.Hex(0xC78A4C);
    private static readonly Color Felt = Color.Hex(0x3E7F4C);

    public static readonly AudioClip Click = Sfx.Click.Varied(Game);
    public static readonly AudioClip MoveTile = Sfx.Slide.Varied(Game);
    public static readonly AudioClip PathCompleted = Sfx.Magic.Varied(Game);
    public static readonly AudioClip Hint = Sfx.Sparkle.Varied(Game);
    public static readonly AudioClip Score = Sfx.Coin.Varied(Game);
    public static readonly AudioClip Goal = Sfx.Win.Varied(Game);
    /// <summary>
    /// One clip for each of three stars, pitched 0, 4 and 8, so each sounds higher than the last.
    /// </summary>
    public static readonly AudioClip[] StarSounds =
    [
        .. Enumerable.Range(0, 3).Select(star => Sfx.Star.Varied(Game).Pitched(star * 4)),
    ];

    public static readonly AudioClip Music = Tunes.For(Game, Mood.Playful);

    /// <summary>The tray: a wooden rim round green felt. It is stretched to the board's shape, so it has nothing round.</summary>
    public static readonly Sprite Board = Draw.Sprite(
        BoardPixels,
        BoardPixels,
        pen =>
        {
            pen.Box(0, 0, BoardPixels, BoardPixels, Brush.Vertical(Wood.Lighter(0.2f), WoodDark));
            // The 15 pixel inset on each side leaves 641 pixels of felt, matching the view's
            // border and inner width.
            pen.Box(15, 15, BoardPixels - 30, BoardPixels - 30, Brush.Vertical(Felt.Darker(0.25f), Felt));
        }
    );

    /// <summary>The hollow of one cell on the felt, which shows where a tile may go.</summary>
    public static readonly Sprite Slot = Draw.Sprite(
        TilePixels,
        TilePixels,
        pen => pen.Box(6, 6, TilePixels - 12, TilePixels - 12, Brush.Stroke(Color.White.WithAlpha(0.25f), 4), 18)
    );

    public static readonly Sprite Marble = Draw.Sprite(
        100,
        100,
        pen =>
        {
            pen.Circle(
                50,
                50,
                46,
                Brush.Radial(Color.Hex(0x8FD3FF), Theme.Blue, Color.Hex(0x1C5FA8)).Outlined(Theme.Ink, 5)
            );
            pen.Star(50, 52, 20, Color.White.WithAlpha(0.85f), rounding: 3);
            pen.Ellipse(34, 30, 13, 8, Color.White.WithAlpha(0.8f));
        }
    );

    public static readonly Sprite Star = Pictures.Get("star");
    public static readonly Sprite Home = Pictures.Get("house-with-garden");
    public static readonly Sprite Flag = Pictures.Get("triangular-flag");

    /// <summary>One mark of the hint path: an arrow that points the way on to the next cell.</summary>
    public static readonly Sprite HintArrow = Draw.Sprite(
        100,
        100,
        pen =>
        {
            pen.Circle(50, 50, 40, Brush.Solid(Theme.Orange).Outlined(Color.White, 6));
            // The tip is at the top, y 24, because SlideLevelView.Bearing turns the mark from an
            // arrow that points up.
            pen.Path("M50 24 L72 52 H58 V76 H42 V52 H28 Z", Color.White);
        }
    );

    /// <summary>
    /// Has no direction, since the view leaves the last mark unturned.
    /// </summary>
    public static readonly Sprite HintGoal = Draw.Sprite(
        100,
        100,
        pen =>
        {
            pen.Circle(50, 50, 40, Brush.Solid(Theme.Orange).Outlined(Color.White, 6));
            pen.Star(50, 52, 24, Color.White);
        }
    );

    /// <summary>A small board with its track laid, the marble on its way home.</summary>
    public static readonly Sprite Cover = Draw.Sprite(
        400,
        400,
        pen =>
        {
            pen.Box(8, 8, 384, 384, Brush.Vertical(Wood.Lighter(0.2f), WoodDark).Shadowed(), 36);
            pen.Box(26, 26, 348, 348, Felt, 20);
            (TileKind Kind, TrackPiece Piece, int Turns, int X, int Y)[] tiles =
            [
                (TileKind.Start, TrackPiece.End, 1, 0, 0),
                (TileKind.Track, TrackPiece.Straight, 1, 1, 0),
                (TileKind.Track, TrackPiece.Curve, 2, 2, 0),
                (TileKind.Track, TrackPiece.Straight, 0, 2, 1),
                (TileKind.Goal, TrackPiece.End, 0, 2, 2),
                (TileKind.Solid, TrackPiece.None, 0, 0, 2),
                (TileKind.Track, TrackPiece.Curve, 1, 0, 1),
            ];
            // Cells are 114 pixels apart with centres at 87, 201 and 315, and tiles are 110 wide,
            // which leaves a gap of 4. The turns are quarters clockwise, as in SlideTile: the
            // curve at the top right has two, so its up and right openings become down and left,
            // joining the tiles beside and below it.
            foreach (var tile in tiles)
                using (pen.At(30 + 114 * tile.X + 57, 30 + 114 * tile.Y + 57, degrees: 90 * tile.Turns))
                    pen.Sprite(Painted(tile.Kind, tile.Piece, false, false), 0, 0, 110);
            // Drawn after the tiles so that it lies on the track, in the middle of the top row's
            // second cell.
            pen.Sprite(Marble, 200, 87, 64);
            pen.Picture("house-with-garden", 258, 258, 84);
            pen.Picture("triangular-flag", 87, 110, 40);
        }
    );

    /// <summary>
    /// Leaves Turns out, because the level view turns the tile's node; drawing the turn here as
    /// well would apply it twice.
    /// </summary>
    public static Sprite Tile(SlideTile tile) => Painted(tile.Kind, tile.Piece, tile.IsFixed, tile.IsRotatable);

    public static Sprite Painted(TileKind kind, TrackPiece piece, bool isFixed, bool isRotatable) =>
        Draw.Sprite(
            TilePixels,
            TilePixels,
            pen =>
            {
                // Only a track tile changes colour when fixed; start, goal and solid tiles keep
                // their own.
                var face = kind switch
                {
                    TileKind.Start => Color.Hex(0xBDEBA8),
                    TileKind.Goal => Color.Hex(0xFFD59A),
                    TileKind.Solid => Color.Hex(0xB9C2CF),
                    _ => isFixed ? Color.Hex(0xD8C3A5) : Color.Hex(0xFFF1D6),
                };
                // The darker box ends at y 126 and the face above it at 120, so a strip of 6
                // pixels shows below as the tile's thick edge.
                pen.Box(4, 6, TilePixels - 8, TilePixels - 8, Brush.Solid(face.Darker(0.25f)), 20);
                pen.Box(4, 2, TilePixels - 8, TilePixels - 10, Brush.Vertical(face.Lighter(0.4f), face), 20);
                // The groove goes over the face but under the rock, screws and violet marks, so
                // this order matters.
                Track(pen, piece);
                if (kind == TileKind.Solid)
                    pen.Picture("rock", Half, Half, 92);
                if (isFixed && kind == TileKind.Track)
                    foreach (var (x, y) in new[] { (20, 18), (108, 18), (20, 106), (108, 106) })
                    {
                        pen.Circle(x, y, 9, Brush.Solid(Color.Hex(0xA0A8B4)).Outlined(Color.Hex(0x5B6470), 3));
                        pen.Line(x - 5, y - 5, x + 5, y + 5, Color.Hex(0x5B6470), 3);
                    }
                // A fixed tile can still be rotatable, since SlideBoard checks IsFixed only for
                // slides. On such a track tile the violet discs cover the screws drawn before
                // them.
                if (isRotatable)
                {
                    // The same in every corner, so that it reads the same whichever way the tile is turned.
                    pen.Box(7, 5, TilePixels - 14, TilePixels - 14, Brush.Stroke(Theme.Violet, 5), 18);
                    foreach (var (x, y) in new[] { (22, 20), (106, 20), (22, 104), (106, 104) })
                    {
                        pen.Circle(x, y, 14, Theme.Violet);
                        pen.Sprite(Icons.Restart, x, y, 20);
                    }
                }
            }
        );

    /// <summary>The groove the marble rolls in, from the middle of a side to the middle of the tile or another side.</summary>
    private static void Track(Pen pen, TrackPiece piece)
    {
        // The wide dark groove goes first and the shine, a third as wide, on top of its middle;
        // the other way round the shine would be hidden. A solid tile's None matches no case and
        // gets no groove.
        foreach (var (colour, width) in new[] { (GrooveColour, Groove), (GrooveShine, Groove / 3) })
            switch (piece)
            {
                case TrackPiece.End:
                    pen.Line(Half, 0, Half, Half, colour, width);
                    // A disc as wide as the line rounds off the groove's end in the middle of the
                    // tile.
                    pen.Circle(Half, Half, width / 2, colour);
                    break;
                case TrackPiece.Straight:
                    pen.Line(Half, 0, Half, TilePixels, colour, width);
                    break;
                case TrackPiece.Curve:
                    // Centred on the top right corner with a radius of half a tile, the arc meets
                    // the top edge at (64, 0) and the right edge at (128, 64). Those are the
                    // middles of the two sides, where the neighbours' grooves end too.
                    pen.Arc(TilePixels, 0, Half, 90, 90, colour, width);
                    break;
            }
    }
}
