namespace Lumora.Games.Board.Gobang;

/// <summary>
/// The cells along a line, written "a" for an own stone and "_" for an empty cell. They are kept as bits, so that a
/// pattern's value is one look-up in a table made beforehand.
/// </summary>
public readonly record struct LinePattern(int Bits, int Length)
{
    /// <summary>The length of the longest pattern that has a value.</summary>
    public const int Longest = 7;

    /// <summary>The cell being judged, which always counts as a stone.</summary>
    public static readonly LinePattern Candidate = new(1, 1);

    /// <summary>Values for every pattern up to the longest, to be read with <see cref="ValueIn"/>.</summary>
    public static float[] Tabulate(Func<string, float> valueOf)
    {
        var table = new float[2 << Longest];
        for (var length = 1; length <= Longest; length++)
        for (var bits = 0; bits < 1 << length; bits++)
            table[1 << length | bits] = valueOf(new LinePattern(bits, length).ToString());
        return table;
    }

    public float ValueIn(float[] table) => Length > Longest ? 0 : table[1 << Length | Bits];

    public LinePattern Append(bool isStone) => new(Bits << 1 | (isStone ? 1 : 0), Length + 1);

    public LinePattern Prepend(bool isStone) => new(Bits | (isStone ? 1 : 0) << Length, Length + 1);

    public override string ToString() =>
        Convert.ToString(Bits, 2).PadLeft(Length, '0').Replace('1', 'a').Replace('0', '_');
}
