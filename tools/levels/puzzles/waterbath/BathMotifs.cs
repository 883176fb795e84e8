/*
 * Turns a level index and a random source into one water level: the duck, the tub, the shelves and
 * the chapter's part. Layout picks the motif and the tub's side, lets one method draw the parts,
 * then adds the mixed chapter's obstacle, the slope beside the tub and the hint. In these methods
 * side is 1 or -1 and mirrors the layout: the tub goes to that side, the shelf or board towards
 * the other. Whether a level can be won is not checked here; BathGenerator plays each layout and
 * tries another seed when it fails.
 */
using Lumora.Games.Puzzles.WaterBath;

namespace Lumora.Levels.Puzzles.WaterBath;

/// <summary>
/// The seven chapters' layouts: a shelf and a slide to the tub, then a seesaw, a belt, a fan, a pair of portals and
/// a pool in the way, and at last two of them at once. Each is drawn from a seed; the proof decides which are kept.
/// </summary>
public static class BathMotifs
{
    /// <summary>
    /// The height of the tub's middle, not of its rim, which lies half of TubDepth higher.
    /// BathGenerator also reads it to tell whether the duck has come down without water.
    /// </summary>
    public const float TubY = -8.4f;
    private const float ShelfHeight = 0.4f;
    private const float Clearance = 0.03f;

    /// <summary>
    /// The values count as numbers: Of casts a chapter's number to a motif, and the mixed chapter
    /// casts 1 to 5. The order must therefore follow the chapters, with Mixed last.
    /// </summary>
    public enum Motif
    {
        Ledge,
        Seesaw,
        Belt,
        Fan,
        Portal,
        Pool,
        Mixed,
    }

    public static Motif Of(int index) => (Motif)(index / BathLevels.PerChapter);

    public static BathLevel Layout(int index, RandomSource random)
    {
        var motif = Of(index);
        // Mixed levels take the five parts in turn: index 62 gives 1 + 2 = 3, a fan. Feature
        // repeats this sum, so both must change together, or a level would be tested for a part it
        // does not have.
        if (motif == Motif.Mixed)
            motif = (Motif)(1 + index % 5);
        var side = random.Chance(0.5f) ? 1 : -1;
        var step = index % BathLevels.PerChapter;
        // Mixed has been replaced by now, so the last arm stands for Pool alone.
        var level = motif switch
        {
            Motif.Ledge => Ledge(side, step, random),
            Motif.Seesaw => Seesaw(side, random),
            Motif.Belt => Belt(side, random),
            Motif.Fan => Fan(side, random),
            Motif.Portal => Portal(side, random),
            _ => Pool(side, step, random),
        };
        if (Of(index) == Motif.Mixed)
            level = WithObstacle(level, side, random);
        return level with { Hints = Hints(index, level), Shelves = [.. level.Shelves, .. TubFiller(level)] };
    }

    /// <summary>The parts that the level is about, by the names of their nodes: the duck must meet one.</summary>
    public static string? Feature(int index) =>
        (Of(index) == Motif.Mixed ? (Motif)(1 + index % 5) : Of(index)) switch
        {
            Motif.Seesaw => "Teeterboard",
            Motif.Belt => "Conveyor",
            Motif.Fan => "Fan",
            Motif.Portal => "Portal",
            Motif.Pool => "SpringWater",
            _ => null,
        };

    private static BathLevel Ledge(int side, int step, RandomSource random)
    {
        var shelf = Shelf(-side * random.Range(1.2f, 2.6f), random.Range(0.5f, 4.5f), random.Range(3, 4.5f));
        var tubX = TubX(side, random);
        List<BathBlock> shelves = [shelf];
        // The slide starts 0.3 past the shelf's edge and below it. Its top is at lowest 0.5 - 2.2
        // = -1.7 and its end at highest -8.4 + 4 = -4.4, so it always runs downhill.
        var slideTop = new Vector2(shelf.X + side * (shelf.Width / 2 + 0.3f), shelf.Y - random.Range(1.2f, 2.2f));
        var slideEnd = new Vector2(tubX - side * random.Range(0.6f, 1.6f), TubY + random.Range(2.6f, 4));
        shelves.Add(Slide(slideTop, slideEnd));
        if (step >= 5)
            // A lip at the shelf's edge that the water must lift the duck over.
            shelves.Add(new(shelf.X + side * (shelf.Width / 2 - 0.15f), shelf.Y + 0.3f, 0.3f, 0.25f));
        return Base(shelf, random, side, tubX) with { Shelves = [.. shelves] };
    }

    private static BathLevel Seesaw(int side, RandomSource random)
    {
        var width = random.Range(3.4f, 4.6f);
        var board = new BathTeeterPart(
            -side * random.Range(0.2f, 1.8f),
            random.Range(-1.5f, 2.5f),
            width,
            WaterBathTeeterboard.AnchorSide.Mid
        );
        // The post's top is 0.75 - 0.55 = 0.2 below the board's middle line.
        var tubX = TubX(side, random);
        // The board rests on a post under its far end, tilted away from the tub.
        var post = new BathBlock(board.X - side * (width / 2 - 0.3f), board.Y - 0.75f, 0.3f, 1.1f);
        var slideEnd = new Vector2(tubX - side * random.Range(0.6f, 1.4f), TubY + random.Range(2.4f, 3.6f));
        var slideTop = new Vector2(board.X + side * (width / 2 + 0.4f), board.Y - random.Range(1.2f, 2));
        // The duck starts on the post's half of the board, away from the tub. It is at most 1.2
        // from the middle, while half the narrowest board is 1.7.
        var duck = new BathSpot(
            board.X - side * random.Range(0.4f, 1.2f),
            board.Y + 0.2f + BathField.DuckRadius + 0.2f
        );
        return new()
        {
            Duck = duck,
            DuckForce = DuckForce(random),
            Tub = new(tubX, TubY),
            Shelves = [post, Slide(slideTop, slideEnd)],
            Teeterboards = [board],
        };
    }

    private static BathLevel Belt(int side, RandomSource random)
    {
        var shelf = Shelf(-side * random.Range(2.4f, 3.4f), random.Range(2.5f, 5), random.Range(2.6f, 3.4f));
        var tubX = TubX(side, random);
        var beltWidth = random.Range(3.5f, 5);
        // The belt's near end reaches 0.8 back under the shelf, so that a duck leaving the edge
        // lands on it. With the tub on the right, a shelf at -3 of width 3 ends at -1.5; a belt of
        // width 4 is centred at -0.3 and starts at -2.3. The clamp then keeps both ends inside the
        // field.
        var beltX = Math.Clamp(
            shelf.X + side * (shelf.Width / 2 + beltWidth / 2 - 0.8f),
            -BathField.HalfWidth + beltWidth / 2,
            BathField.HalfWidth - beltWidth / 2
        );
        var belt = new BathBeltPart(
            beltX,
            shelf.Y - random.Range(2.2f, 3.5f),
            beltWidth,
            random.Range(1.5f, 3),
            side > 0
        );
        return Base(shelf, random, side, tubX) with { Belts = [belt] };
    }

    private static BathLevel Fan(int side, RandomSource random)
    {
        var shelf = Shelf(-side * random.Range(1.6f, 3), random.Range(2, 5), random.Range(2.6f, 3.6f));
        var tubX = TubX(side, random);
        // The shelf's end on the tub's side. The fan's x is measured back from it, under the
        // shelf: an edge at -0.5 with the tub on the right puts the fan between -1.5 and -0.7.
        var edge = shelf.X + side * shelf.Width / 2;
        // A fan below and beyond the shelf's edge, blowing towards the tub and a little up.
        var fan = new BathFanPart(
            edge - side * random.Range(0.2f, 1),
            shelf.Y - random.Range(4, 6),
            -side * random.Range(50, 80),
            random.Range(5, 8),
            random.Range(2, 3),
            random.Range(14, 22),
            random.Range(0, 8)
        );
        var floor = new BathBlock(fan.X - side * 0.4f, fan.Y - 0.8f, 2, ShelfHeight);
        var level = Base(shelf, random, side, tubX);
        // Setting Shelves replaces the whole array, so the shelf from Base is spread in again
        // beside the fan's floor.
        return level with { Fans = [fan], Shelves = [.. level.Shelves, floor] };
    }

    private static BathLevel Portal(int side, RandomSource random)
    {
        var shelf = Shelf(-side * random.Range(1.5f, 2.8f), random.Range(1, 3.5f), random.Range(2.8f, 4));
        var tubX = TubX(side, random);
        var entryX = shelf.X + side * (shelf.Width / 2 + random.Range(0.7f, 1.2f));
        var entryY = shelf.Y - random.Range(2.5f, 4);
        // The exit hangs over the tub, at most 0.4 off its middle, so what leaves it can drop in.
        var exit = new Vector2(tubX + random.Range(-0.4f, 0.4f), TubY + random.Range(3, 4.5f));
        // A wall between the entry and the tub: only the portals lead there.
        var wall = new BathBlock((entryX + exit.X) / 2, TubY + 2.2f, ShelfHeight, 5.5f);
        // The wall reaches up to TubY + 2.2 + 2.75 = -3.45, above the highest exit at -3.9 and
        // below the lowest entry at -3.
        BathPortalPair pair = new(entryX, entryY, 0, exit.X, exit.Y, 180 + random.Range(-25, 25));
        var cup = new BathBlock(entryX, entryY - 0.4f, 1.6f, ShelfHeight);
        return Base(shelf, random, side, tubX) with { Portals = [pair], Shelves = [shelf, wall, cup] };
    }

    /// <summary>A shelf and a slide as in the first chapter, down to a tub full of standing water.</summary>
    private static BathLevel Pool(int side, int step, RandomSource random)
    {
        var level = Ledge(side, step, random);
        // The width inside both walls, less a sliver so that the water does not touch them.
        var inner = level.TubWidth - 2 * BathField.TubWall - 0.05f;
        var depth = BathField.TubDepth - random.Range(0.35f, 0.55f);
        // The water stands on the tub's floor: half the depth down from the tub's middle, up by
        // the wall's thickness, then up by half the water's own depth to its centre.
        BathBlock water = new(
            level.Tub.X,
            level.Tub.Y - BathField.TubDepth / 2 + BathField.TubWall + depth / 2,
            inner,
            depth
        );
        return level with { Pools = [water] };
    }

    /// <summary>A block hung in the air between the duck and the tub, to be steered round.</summary>
    private static BathLevel WithObstacle(BathLevel level, int side, RandomSource random)
    {
        // Halfway between duck and tub, then shifted a little: a duck at (-2, 4) and a tub at (4,
        // -8.4) give (1, -2.2) before the shift.
        var x = (level.Duck.X + level.Tub.X) / 2 + random.Range(-0.8f, 0.8f);
        var y = (level.Duck.Y + TubY) / 2 + random.Range(-1, 1);
        return level with
        {
            Shelves = [.. level.Shelves, new(x, y, random.Range(0.6f, 1.4f), 0.3f, random.Range(-30, 30))],
        };
    }

    /// <summary>A slope from the wall down into the tub, where a duck could otherwise drop between them.</summary>
    private static BathBlock[] TubFiller(BathLevel level)
    {
        var side = MathF.Sign(level.Tub.X);
        var outer = level.Tub.X + side * level.TubWidth / 2;
        var gap = BathField.HalfWidth - MathF.Abs(outer);
        // A gap this narrow needs no slope; a tub edge at or past the wall gives zero or less and
        // ends here too.
        if (gap < 0.3f)
            return [];
        var rim = level.Tub.Y + BathField.TubDepth / 2;
        // The slope steepens little with the gap and ends 0.2 inside the tub's outer edge, just
        // under the rim. A gap of 1 drops 0.7 over 1.2, about 30 degrees.
        return [Slide(new(side * BathField.HalfWidth, rim + gap * 0.6f), new(outer - side * 0.2f, rim - 0.1f))];
    }

    /// <summary>
    /// Places the duck on the shelf, from 0.4 of the half width behind its middle to 0.6 towards
    /// the tub, so never past an end. Clearance lifts it slightly, so that it does not start inside
    /// the shelf. Callers add their parts to the result using with.
    /// </summary>
    private static BathLevel Base(BathBlock shelf, RandomSource random, int side, float tubX) =>
        new()
        {
            Duck = new(
                shelf.X + side * random.Range(-0.4f, 0.6f) * shelf.Width / 2,
                shelf.Y + shelf.Height / 2 + BathField.DuckRadius + Clearance
            ),
            DuckForce = DuckForce(random),
            Tub = new(tubX, TubY),
            Shelves = [shelf],
        };

    private static float DuckForce(RandomSource random) => random.Range(1.2f, 1.8f);

    private static float TubX(int side, RandomSource random) => side * random.Range(2.4f, BathField.HalfWidth - 1.4f);

    /// <summary>
    /// The clamp keeps both ends inside the field, so the shelf may not stand where it was asked
    /// to. Callers must work from the returned X.
    /// </summary>
    private static BathBlock Shelf(float x, float y, float width) =>
        new(Math.Clamp(x, -BathField.HalfWidth + width / 2, BathField.HalfWidth - width / 2), y, width, ShelfHeight);

    /// <summary>A slide from one point down to another.</summary>
    private static BathBlock Slide(Vector2 from, Vector2 to)
    {
        var middle = (from + to) / 2;
        var along = to - from;
        // A block looks the same after half a turn, so the angle is brought within -90 to 90. A
        // slide running down to the left by 4 and 2 measures about -153 degrees and is kept as 27.
        var angle = MathF.Atan2(along.Y, along.X) * Maths.ToDegrees;
        if (angle > 90)
            angle -= 180;
        else if (angle < -90)
            angle += 180;
        return new(middle.X, middle.Y, along.Length(), ShelfHeight, angle);
    }

    private static BathHintPart[] Hints(int index, BathLevel level)
    {
        // Only the first level of each chapter has a text, and the second of the first chapter.
        // The motif is taken from Of, so the mixed chapter gets its own line and not that of the
        // part it borrows.
        var text = (index % BathLevels.PerChapter) switch
        {
            0 => (Of(index)) switch
            {
                Motif.Ledge => "按住屏幕放水",
                Motif.Seesaw => "跷跷板会翘起来",
                Motif.Belt => "传送带会带着小鸭走",
                Motif.Fan => "风扇会把小鸭吹走",
                Motif.Portal => "从一个门进，另一个门出",
                Motif.Pool => "小鸭会浮在水面上",
                _ => "想一想，再放水",
            },
            1 when index < BathLevels.PerChapter => "左右拖动，移动水流",
            _ => null,
        };
        if (text is null)
            return [];
        // The text goes to the side away from the tub, at 0.4 of the tub's distance, and keeps its
        // centre at least 3 from either wall.
        var x = Math.Clamp(-level.Tub.X * 0.4f, -BathField.HalfWidth + 3, BathField.HalfWidth - 3);
        return [new(x, 7.2f, text)];
    }
}
