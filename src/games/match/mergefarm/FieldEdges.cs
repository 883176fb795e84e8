namespace Lumora.Games.Match.MergeFarm;

/// <summary>Which edge piece, turned how far, borders an empty cell with items or the border on the given sides.</summary>
public static class FieldEdges
{
    /// <summary>Sides in the order top, bottom, left, right; "1" where an item or the border lies.</summary>
    public static readonly IReadOnlyDictionary<string, (int Piece, float Rotation)> Table = new Dictionary<
        string,
        (int, float)
    >
    {
        ["0001"] = (13, 180),
        ["0010"] = (13, 0),
        ["0011"] = (11, 0),
        ["0100"] = (16, -90),
        ["0101"] = (2, -90),
        ["0110"] = (5, 0),
        ["0111"] = (6, 90),
        ["1000"] = (13, -90),
        ["1001"] = (2, 0),
        ["1010"] = (7, 0),
        ["1011"] = (6, -90),
        ["1100"] = (14, 0),
        ["1101"] = (1, 0),
        ["1110"] = (6, 0),
        ["1111"] = (3, 0),
    };

    /// <summary>The sides of each piece as drawn, before the table turns it.</summary>
    public static readonly IReadOnlyDictionary<int, string> Drawn = Table
        .GroupBy(entry => entry.Value.Piece)
        .ToDictionary(group => group.Key, group => Turn(group.First().Key, -group.First().Value.Rotation));

    /// <summary>Turns the sides about the view by a multiple of 90 degrees, anticlockwise for a positive angle.</summary>
    public static string Turn(string sides, float degrees)
    {
        var turns = ((int)MathF.Round(degrees / 90) % 4 + 4) % 4;
        for (var turn = 0; turn < turns; turn++)
            sides = $"{sides[3]}{sides[2]}{sides[0]}{sides[1]}";
        return sides;
    }
}
