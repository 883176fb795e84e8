/*
 * Builds the spot-the-difference levels and hands them to LevelFile in index order. Proven seeds a
 * RandomSource for a level, has Compose lay out both pictures and their spots, and asks
 * FaultProof.Check, which compares the painted pixels, whether the result holds. Compose fills a
 * grid for the first picture, then alters a copy of it for the second. All its draws come from one
 * random source, so adding, dropping or reordering a draw changes the levels that come from the
 * seeds.
 */
using Lumora.Games.Findpicture.FindingFault;

namespace Lumora.Levels.Findpicture.FindingFault;

/// <summary>
/// Composes each level from the props of one picture set, loosely in a grid, and changes five of its places in the
/// second picture: a prop taken away or added, swapped for another, grown, shrunk, turned over or mirrored. A level that
/// its proof rejects is composed again from the next seed.
/// </summary>
public sealed class FaultLevelGenerator : ILevelGenerator
{
    public const int LevelCount = 24;
    public const int Differences = 5;

    private const int Columns = 5;
    private const int Rows = 3;
    /// <summary>
    /// Leaves 12 of the 15 cells with a prop. The five changes can use up to five more pictures, so
    /// a theme's set needs at least 17, or the index into the shuffled names could run past the
    /// end.
    /// </summary>
    private const int EmptyCells = 3;
    private const float Top = 90;
    private const float Jitter = 10;
    private const float SmallestProp = 92;
    private const float LargestProp = 112;
    private const float Tilt = 15;
    private const float Grown = 1.3f;
    private const float Shrunk = 0.6f;

    /// <summary>How far a spot reaches past a prop's half-size: a turned prop's corners, and a little room.</summary>
    private const float Reach = 0.72f;

    private const float Room = 6;
    /// <summary>
    /// Proven spaces the seeds of neighbouring levels 1000 apart, so above 1000 tries one level
    /// would run into the seeds of the next.
    /// </summary>
    private const int TriesEach = 200;

    private static readonly (FaultGround Ground, IReadOnlyList<NamedPicture> Set)[] Themes =
    [
        (FaultGround.Meadow, PictureSets.Animals),
        (FaultGround.Room, PictureSets.Toys),
        (FaultGround.Sea, PictureSets.Sea),
        (FaultGround.Room, PictureSets.Fruit),
        (FaultGround.Meadow, PictureSets.Vehicles),
        (FaultGround.Night, PictureSets.BirdsAndBugs),
        (FaultGround.Room, PictureSets.Things),
        (FaultGround.Meadow, PictureSets.Plants),
    ];

    /// <summary>
    /// Drawn by number in Compose. A new member joins the draw at once, but without its own arm in
    /// the switch there it would act as a mirroring.
    /// </summary>
    private enum Change
    {
        Remove,
        Swap,
        Grow,
        Shrink,
        Turn,
        Mirror,
    }

    public string Game => "findingfault";

    public void Write(string dataFolder) =>
        LevelFile.Write(Path.Combine(dataFolder, FaultLevel.File), Enumerable.Range(0, LevelCount).Select(Proven));

    /// <summary>The first composition of the level's seeds that its proof accepts.</summary>
    public static FaultLevel Proven(int index)
    {
        for (var attempt = 0; attempt < TriesEach; attempt++)
        {
            var level = Compose(index, new RandomSource(index * 1000 + attempt));
            if (FaultProof.Check(level) is null)
                return level;
        }
        throw new InvalidOperationException($"No composition of level {index} holds");
    }

    private static FaultLevel Compose(int index, RandomSource random)
    {
        // The themes repeat after eight levels, so level 9 uses the second one again, with other
        // seeds.
        var (ground, set) = Themes[index % Themes.Length];
        var pictures = random.Shuffled(set.Select(picture => picture.Name));
        var cells = Enumerable.Range(0, Columns * Rows).ToList();
        var empty = random.Shuffled(cells).Take(EmptyCells).ToHashSet();
        var (cellWidth, cellHeight) = ((float)FaultPicture.Width / Columns, (FaultPicture.Height - Top) / Rows);
        var props = new Dictionary<int, FaultProp>();
        var next = 0;
        foreach (var cell in cells.Where(cell => !empty.Contains(cell)))
            props[cell] = Prop(pictures[next++], cell);

        // Drawn from all the cells, empty ones included, so up to three of the changes can be
        // added props. The cells are distinct, so no place is changed twice.
        var changed = random.Shuffled(cells).Take(Differences).ToList();
        var second = new Dictionary<int, FaultProp>(props);
        var spots = new List<FaultSpot>();
        foreach (var cell in changed)
        {
            if (!props.TryGetValue(cell, out var prop))
            {
                second[cell] = Prop(pictures[next++], cell);
                // An added prop has no earlier state, so it stands for both sides and the spot
                // takes its size and place.
                spots.Add(Spot(second[cell], second[cell]));
                continue;
            }
            var change = (Change)random.Range(0, Enum.GetValues<Change>().Length);
            // A with expression makes a new prop and leaves the first picture's one as it was. No
            // arm moves the prop, which is what lets Spot centre on the old position.
            FaultProp? after = change switch
            {
                Change.Remove => null,
                Change.Swap => prop with { Picture = pictures[next++] },
                Change.Grow => prop with { Size = prop.Size * Grown },
                Change.Shrink => prop with { Size = prop.Size * Shrunk },
                Change.Turn => prop with { Turn = prop.Turn + 180 },
                _ => prop with { Mirrored = !prop.Mirrored },
            };
            if (after is null)
                second.Remove(cell);
            else
                second[cell] = after;
            spots.Add(Spot(prop, after ?? prop));
        }
        // Removing and adding keys can upset a dictionary's order, so both lists are sorted by
        // cell. Unchanged props thus keep the same relative order in both pictures.
        return new(
            ground,
            [.. props.OrderBy(pair => pair.Key).Select(pair => pair.Value)],
            [.. second.OrderBy(pair => pair.Key).Select(pair => pair.Value)],
            [.. spots]
        );

        // Cell 7 is column 2, row 1. The prop sits at the cell's middle, moved by up to Jitter on
        // both axes, with the rows starting below Top.
        FaultProp Prop(string picture, int cell)
        {
            var (column, row) = (cell % Columns, cell / Columns);
            return new(
                picture,
                MathF.Round((column + 0.5f) * cellWidth + random.Range(-Jitter, Jitter)),
                MathF.Round(Top + (row + 0.5f) * cellHeight + random.Range(-Jitter, Jitter)),
                MathF.Round(random.Range(SmallestProp, LargestProp)),
                MathF.Round(random.Range(-Tilt, Tilt)),
                random.Chance(0.5f)
            );
        }
    }

    /// <summary>
    /// The larger of the two sizes counts, so the circle covers the prop in both pictures: growing
    /// from 100 to 130 gives 130 * 0.72 + 6 = 99.6, rounded up to 100.
    /// </summary>
    private static FaultSpot Spot(FaultProp before, FaultProp after) =>
        new(before.X, before.Y, MathF.Ceiling(MathF.Max(before.Size, after.Size) * Reach + Room));
}
