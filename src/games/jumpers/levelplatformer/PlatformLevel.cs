namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>
/// A level drawn as lines of text, the first at the top, one character a cell of one unit: <c>#</c> ground, <c>=</c> a
/// ledge block, <c>*</c> a star, <c>P</c> the start, <c>C</c> a checkpoint, <c>E</c> a bug that patrols between the
/// nearest <c>&lt;</c> and <c>&gt;</c> on its line, <c>b</c> and <c>f</c> a bush and a flower; anything else is air.
/// </summary>
internal sealed class PlatformLevel
{
    public const int TopTile = 0;
    public const int FillTile = 1;
    public const int LedgeTile = 2;

    /// <summary>The solid earth round a drawing on both sides and below, so that the view never looks past it.</summary>
    public const int SideEarth = 10;
    public const int EarthBelow = 3;

    private PlatformLevel(IReadOnlyList<string> drawing, int ground)
    {
        if (drawing.Any(line => line.Length != drawing[0].Length))
            throw new FormatException("The lines of a level differ in length.");
        var side = new string('#', SideEarth);
        Lines =
        [
            .. drawing.Select(line => side + line + side),
            .. Enumerable.Repeat(new string('#', drawing[0].Length + (2 * SideEarth)), EarthBelow),
        ];
        Ground = ground;
        var lines = Lines;
        Columns = lines[0].Length;
        Rows = lines.Count;
        var starts = new List<Vector2>();
        for (var row = 0; row < Rows; row++)
        for (var column = 0; column < Columns; column++)
        {
            var at = new Vector2(column + 0.5f, row + 0.5f);
            switch (At(column, row))
            {
                case '*':
                    Stars.Add(at);
                    break;
                case 'P':
                    starts.Add(at);
                    break;
                case 'C':
                    Checkpoints.Add(at);
                    break;
                case 'E':
                    Enemies.Add(
                        new(at, new(End(column, row, -1, '<') + 0.5f, at.Y), new(End(column, row, 1, '>') + 0.5f, at.Y))
                    );
                    break;
                case 'b' or 'f':
                    Decor.Add((at, At(column, row) == 'b'));
                    break;
            }
        }
        Start = starts.Count == 1 ? starts[0] : throw new FormatException("A level needs one start.");
    }

    /// <summary>The drawing within its earth.</summary>
    public IReadOnlyList<string> Lines { get; }

    /// <summary>Which of the art's grounds the level is drawn in.</summary>
    public int Ground { get; }
    public int Columns { get; }
    public int Rows { get; }

    /// <summary>The middle of the start's cell; the chick stands on the ground below it.</summary>
    public Vector2 Start { get; }
    public List<Vector2> Stars { get; } = [];
    public List<Vector2> Checkpoints { get; } = [];
    public List<(Vector2 Start, Vector2 Left, Vector2 Right)> Enemies { get; } = [];
    public List<(Vector2 At, bool IsBush)> Decor { get; } = [];

    public static PlatformLevel Parse(int ground, params string[] lines) => new(lines, ground);

    /// <summary>The cell's character; row 0 is the bottom line, and what lies outside is air.</summary>
    public char At(int column, int row)
    {
        if (row < 0 || row >= Rows || column < 0)
            return '.';
        var line = Lines[Rows - 1 - row];
        return column < line.Length ? line[column] : '.';
    }

    public bool IsSolid(int column, int row) => At(column, row) is '#' or '=';

    /// <summary>The tile of a character in the tile set, by what lies above a ground cell.</summary>
    public int TileOf(int column, int row) =>
        At(column, row) switch
        {
            '=' => LedgeTile,
            '#' => IsSolid(column, row + 1) ? FillTile : TopTile,
            _ => TileMap.Empty,
        };

    private int End(int column, int row, int step, char mark)
    {
        for (var x = column + step; x >= 0 && x < Columns; x += step)
            if (At(x, row) == mark)
                return x;
        throw new FormatException($"The bug at ({column}, {row}) has no '{mark}' on its line.");
    }
}
