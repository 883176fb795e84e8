/*
 * Holds the built-in tunes as short texts and parses each into pitches and gaps when it is
 * constructed. The menus show Titles, the chosen position is stored as a number, and At turns that
 * number back into a tune. The order of BuiltIn therefore links the menus, the stored choice and
 * the notes played: a tune added at the end keeps stored choices valid, while one put in between
 * shifts those after it.
 */
namespace Lumora.Games.Board.Piano;

/// <summary>A tune, as pitches with the gap from each to the next in duration units.</summary>
public sealed class Melody
{
    /// <summary>The chosen one is stored by its index.</summary>
    private static readonly Melody[] BuiltIn =
    [
        new(
            "小星星",
            """
            DO4 0.5, DO4 0.5, SOL4 0.5, SOL4 0.5, LA4 0.5, LA4 0.5, SOL4 1, FA4 0.5, FA4 0.5,
            MI4 0.5, MI4 0.5, RE4 0.5, RE4 0.5, DO4 1, SOL4 0.5, SOL4 0.5, FA4 0.5, FA4 0.5,
            MI4 0.5, MI4 0.5, RE4 1, SOL4 0.5, SOL4 0.5, FA4 0.5, FA4 0.5, MI4 0.5, MI4 0.5,
            RE4 1, DO4 0.5, DO4 0.5, SOL4 0.5, SOL4 0.5, LA4 0.5, LA4 0.5, SOL4 1, FA4 0.5,
            FA4 0.5, MI4 0.5, MI4 0.5, RE4 0.5, RE4 0.5, DO4 1
            """
        ),
        new(
            "生日快乐",
            """
            SOL3 0.25, SOL3 0.5, LA3 0.5, SOL3 0.5, DO4 0.5, SI3 1, SOL3 0.25, SOL3 0.5, LA3 0.5,
            SOL3 0.5, RE4 0.5, DO4 1, SOL3 0.25, SOL3 0.5, SOL4 0.5, MI4 0.5, DO4 0.5, SI3 1,
            LA3 0.5, FA4 0.25, FA4 0.5, MI4 0.5, DO4 0.5, RE4 0.5, DO4 1
            """
        ),
        new(
            "两只老虎",
            """
            DO4 0.5, RE4 0.5, MI4 0.5, DO4 0.5, DO4 0.5, RE4 0.5, MI4 0.5, DO4 0.5, MI4 0.5,
            FA4 0.5, SOL4 1, MI4 0.5, FA4 0.5, SOL4 1, SOL4 0.25, LA4 0.5, SOL4 0.25, FA4 0.5,
            MI4 0.5, DO4 0.5, SOL4 0.25, LA4 0.5, SOL4 0.25, FA4 0.5, MI4 0.5, DO4 0.5, DO4 0.5,
            SOL3 0.5, DO4 1, DO4 0.5, SOL3 0.5, DO4 1
            """
        ),
        new(
            "新年好",
            """
            DO4 0.25, DO4 0.5, DO4 0.5, SOL3 0.5, MI4 0.25, MI4 0.5, MI4 0.5, DO4 0.5, DO4 0.25,
            MI4 0.5, SOL4 0.5, SOL4 0.5, FA4 0.25, MI4 0.5, RE4 1, RE4 0.25, MI4 0.5, FA4 0.5,
            FA4 0.5, MI4 0.25, RE4 0.5, MI4 0.5, DO4 0.5, DO4 0.25, MI4 0.5, RE4 0.5, SOL3 0.5,
            SI3 0.25, RE4 0.5, DO4 1
            """
        ),
        new(
            "一分钱",
            """
            SOL4 0.5, DO5 0.5, LA4 0.25, DO5 0.5, SOL4 0.5, MI4 0.25, SOL4 0.5, RE4 0.25, MI4 0.5,
            SOL4 1, MI4 0.25, SOL4 0.5, LA4 0.25, DO5 0.5, SOL4 0.25, LA4 0.5, SOL4 0.25, MI4 0.25,
            SOL4 0.25, DO4 1, MI4 0.25, RE4 1, MI4 0.25, RE4 0.5, DO4 0.25, RE4 0.5, MI4 0.5,
            LA4 0.25, SOL4 0.5, MI4 0.25, SOL4 0.5, LA4 1, SOL4 0.25, DO5 0.5, LA4 0.25, SOL4 0.5,
            MI4 0.25, SOL4 0.5, RE4 0.5, SOL4 0.25, RE4 0.5, MI4 0.25, RE4 0.5, DO4 1
            """
        ),
        new(
            "数鸭子",
            """
            MI4 0.5, DO4 0.5, MI4 0.25, MI4 0.5, DO4 0.5, MI4 0.25, MI4 0.5, SOL4 0.25, LA4 0.5,
            SOL4 1, LA4 0.25, LA4 0.5, SOL4 0.25, SOL4 0.5, FA4 0.25, FA4 0.5, FA4 0.5, RE4 0.25,
            MI4 0.5, RE4 0.25, DO4 0.5, RE4 1, MI4 0.5, DO4 0.5, MI4 0.5, DO4 0.5, MI4 0.25,
            MI4 0.5, SOL4 0.25, LA4 0.5, LA4 1, DO5 0.5, SOL4 0.25, SOL4 0.5, LA4 0.5, MI4 0.5,
            RE4 0.25, DO4 0.5, RE4 0.25, MI4 0.5, SOL4 1, DO5 0.5, SOL4 0.25, SOL4 0.5, LA4 0.5,
            MI4 0.5, RE4 0.25, DO4 0.5, RE4 0.25, MI4 0.5, DO4 1
            """
        ),
        new(
            "小毛驴",
            """
            DO4 0.25, DO4 0.25, DO4 0.25, MI4 0.25, SOL4 0.25, SOL4 0.25, SOL4 0.25, SOL4 0.25, LA4 0.25,
            LA4 0.25, LA4 0.25, DO5 0.5, SOL4 1, FA4 0.25, FA4 0.25, LA4 0.25, LA4 0.25, MI4 0.25,
            MI4 0.25, MI4 0.25, MI4 0.25, RE4 0.25, RE4 0.25, RE4 0.25, RE4 0.5, SOL4 1, SOL4 0.25,
            DO4 0.25, DO4 0.25, DO4 0.25, MI4 0.25, SOL4 0.25, SOL4 0.25, SOL4 0.25, SOL4 0.25, LA4 0.25,
            LA4 0.25, LA4 0.25, DO4 0.25, SOL4 1, FA4 0.25, FA4 0.25, FA4 0.25, LA4 0.25, MI4 0.25,
            MI4 0.25, MI4 0.25, MI4 0.25, RE4 0.25, RE4 0.25, RE4 0.25, MI4 0.5, DO4 1
            """
        ),
        new(
            "上学歌",
            """
            RE4 0.25, RE4 0.25, MI4 0.25, DO4 0.25, SOL4 1, LA4 0.25, LA4 0.25, DO5 0.25, LA4 0.25,
            SOL4 1, LA4 0.25, LA4 0.5, DO5 0.5, SOL4 0.25, LA4 0.5, MI4 0.5, LA4 0.25, SOL4 0.25,
            MI4 0.25, SOL4 0.25, MI4 0.25, DO4 0.25, RE4 0.25, MI4 0.25, DO4 1, DO4 0.25, RE4 0.25,
            MI4 0.25, DO4 0.25, SOL4 1, LA4 0.25, LA4 0.25, DO5 0.25, LA4 0.25, SOL4 1, LA4 0.25,
            LA4 0.5, DO5 0.5, SOL4 0.25, LA4 0.5, MI4 0.5, LA4 0.25, SOL4 0.25, MI4 0.25, SOL4 0.25,
            MI4 0.25, DO4 0.25, RE4 0.25, MI4 0.25, DO4 1
            """
        ),
        new(
            "世上只有妈妈好",
            """
            LA4 1, SOL4 0.25, MI4 0.5, SOL4 0.5, DO5 0.5, LA4 0.25, SOL4 0.25, LA4 1, MI4 0.5,
            SOL4 0.25, LA4 0.25, SOL4 0.5, MI4 0.5, DO4 0.25, LA3 0.25, SOL4 0.25, MI4 0.25, RE4 1,
            RE4 1, MI4 0.25, SOL4 0.5, SOL4 0.25, LA4 0.25, MI4 1, RE4 0.5, DO4 1, SOL4 1,
            MI4 0.25, RE4 0.25, DO4 0.25, LA4 0.25, DO4 0.25, SOL4 1
            """
        ),
    ];

    /// <summary>
    /// At falls back on this when ElementAtOrDefault finds nothing, as for -1 or for 9, since the
    /// nine built-in tunes have the indexes 0 to 8. It stays out of BuiltIn and so out of the
    /// menus. Its gaps add up to 7 * 0.5 + 1 = 4.5 units.
    /// </summary>
    private static readonly Melody Scale = new(
        "音阶",
        "DO4 0.5, RE4 0.5, MI4 0.5, FA4 0.5, SOL4 0.5, LA4 0.5, SI4 0.5, DO5 1"
    );

    /// <summary>
    /// Reaches the menus only by way of Titles.
    /// </summary>
    private readonly string _title;

    /// <summary>
    /// Splits the score at commas, then each note at its space, so "DO4 0.5, SOL4 1" gives (DO4,
    /// 0.5) and (SOL4, 1). Trim takes off the line breaks of the raw strings. Pitch and gap must be
    /// parted by exactly one space, and no comma may follow the last note: a second space makes the
    /// parse fail, and an empty note has no second part to read. Because the tunes are static, such
    /// a mistake makes the whole type fail on first use, not just the one tune.
    /// </summary>
    private Melody(string title, string score)
    {
        _title = title;
        Notes =
        [
            .. score.Split(',').Select(note => note.Trim().Split(' ')).Select(note => (note[0], float.Parse(note[1]))),
        ];
    }

    /// <summary>
    /// Has to stand below BuiltIn, because static initialisers run in the order they are written
    /// and this one reads the finished array. Index i here is the tune that At(i) returns.
    /// </summary>
    public static IReadOnlyList<string> Titles { get; } = [.. BuiltIn.Select(melody => melody._title)];

    /// <summary>
    /// The gap runs from the start of a note to the start of the next, so it sets their distance
    /// and not how long a tone sounds. Gaps of 0.5, 0.5 and 1 start the first four notes at 0, 0.5,
    /// 1 and 2 units. The last gap counts too: PianoMelody plays the list twice, and it parts the
    /// last note from the first of the repeat.
    /// </summary>
    public IReadOnlyList<(string Pitch, float Gap)> Notes { get; }

    /// <summary>A plain scale for an index that is not one of <see cref="Titles"/>.</summary>
    public static Melody At(int index) => BuiltIn.ElementAtOrDefault(index) ?? Scale;
}
