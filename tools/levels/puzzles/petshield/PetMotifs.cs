/*
 * Builds bee levels as plain boxes and points, with no physics. PetGenerator calls Lay with a
 * family number, a difficulty from 0 to 1 and a freshly seeded random source. Lay draws the shared
 * values, passes what a family needs to its method, then fills in the hive, bee count and delay
 * that the families leave unset. Each family derives its boxes and its stroke from the same
 * numbers, so the two stay matched when a range changes. Nothing here tests that the stroke wins;
 * PetGenerator plays the level and moves to the next seed if it fails.
 */
using Lumora.Games.Puzzles.PetShield;

namespace Lumora.Levels.Puzzles.PetShield;

/// <summary>
/// The twelve families of levels. Each lays out a dog or two with what stands round them, and the stroke that saves
/// them: mostly an arch over the dogs whose feet rest on safe ground, or a lid over a pit.
/// </summary>
public static class PetMotifs
{
    /// <summary>
    /// PetGenerator takes the level index modulo this, so a new case in Lay is reached only when
    /// this grows with it.
    /// </summary>
    public const int Families = 12;
    public const float FloorTop = -3.8f;
    private const float FloorDepth = 1;
    /// <summary>
    /// Keeps the stroke this far above the surface it should come to rest on.
    /// </summary>
    private const float Lift = 0.16f;
    private const float Edge = 8.9f;

    /// <summary>
    /// The order of the draws is part of the result: adding or moving one changes the levels that
    /// the same seeds give.
    /// </summary>
    public static PetLevel Lay(int family, float difficulty, RandomSource random)
    {
        // Gives 5 or 6 bees at difficulty 0 and 14 or 15 at difficulty 1, while the delay shrinks
        // from about 0.9 to about 0.45.
        var bees = 5 + (int)MathF.Round(difficulty * 9) + random.Range(0, 2);
        var delay = 0.9f - 0.45f * difficulty + random.Range(-0.05f, 0.05f);
        // Clear of the level's label and clock at the top middle.
        var side = random.Chance(0.5f) ? -1 : 1;
        var hive = new Vector2(side * random.Range(2.6f, 6.5f), random.Range(2.2f, 3.4f));
        var dog = random.Range(-5.5f, 5.5f);
        var radius = random.Range(1.15f, 1.35f);
        var level = family switch
        {
            0 => OnGround(dog, radius),
            1 => OnLedge(dog, radius, random),
            2 => TwoDogs(dog, random),
            3 => BetweenPools(dog, radius, random, lava: true),
            4 => BetweenPools(dog, radius, random, lava: false),
            5 => BesideSpikes(dog, radius, random),
            6 => InPit(dog, random),
            7 => InCorner(radius, random),
            8 => UnderGlassRoof(dog, radius, random),
            9 => OnGlassStep(dog, random),
            10 => BehindBlocks(dog, radius, hive, random),
            _ => OnGround(dog, radius),
        };
        // Family 11 is open ground with a low hive, 4 to 6 to the side of the dog that faces the
        // middle: a dog at 3 gets a hive between -3 and -1. Moving it this late works because
        // OnGround never looks at the hive.
        if (family == 11)
            hive = new(dog + (dog > 0 ? -1 : 1) * random.Range(4f, 6f), FloorTop + random.Range(1.4f, 2.2f));
        return level with { Hive = hive, Bees = bees, BeeDelay = delay };
    }

    private static PetLevel OnGround(float dog, float radius) =>
        new()
        {
            Dogs = [new(dog, FloorTop)],
            Hive = default,
            Bricks = [Floor(-Edge, Edge)],
            Stroke = Arch(dog, FloorTop, radius),
        };

    private static PetLevel OnLedge(float dog, float radius, RandomSource random)
    {
        var top = random.Range(-1.8f, 0);
        // The ledge reaches 0.4 to 0.9 past each foot of the arch, so the stroke lands on it and
        // not beside it.
        var half = radius + random.Range(0.4f, 0.9f);
        return new()
        {
            Dogs = [new(dog, top)],
            Hive = default,
            Bricks = [Floor(-Edge, Edge), new(new(dog, top - 0.3f), new(2 * half, 0.6f))],
            Stroke = Arch(dog, top, radius),
        };
    }

    private static PetLevel TwoDogs(float middle, RandomSource random)
    {
        // A tighter range than a single dog's, since this arch is up to 2.05 in radius and so ends
        // within 6.55 of the middle.
        middle = Math.Clamp(middle, -4.5f, 4.5f);
        var apart = random.Range(0.65f, 0.8f);
        return new()
        {
            Dogs = [new(middle - apart, FloorTop), new(middle + apart, FloorTop)],
            Hive = default,
            Bricks = [Floor(-Edge, Edge)],
            Stroke = Arch(middle, FloorTop, apart + 1.25f),
        };
    }

    private static PetLevel BetweenPools(float dog, float radius, RandomSource random, bool lava)
    {
        // The island between the pools is wider than the arch by 0.35 to 0.7 a side, which keeps
        // both feet out of the pools.
        var half = radius + random.Range(0.35f, 0.7f);
        var pool = random.Range(1.2f, 2.2f);
        var (left, right) = (dog - half, dog + half);
        // Both pools lie flush with the floor and 0.7 deep; the last two bricks form their beds,
        // directly below.
        PetBox[] pools =
        [
            new(new(left - pool / 2, FloorTop - 0.35f), new(pool, 0.7f)),
            new(new(right + pool / 2, FloorTop - 0.35f), new(pool, 0.7f)),
        ];
        return new()
        {
            Dogs = [new(dog, FloorTop)],
            Hive = default,
            Bricks =
            [
                Floor(-Edge, left - pool),
                Floor(left, right),
                Floor(right + pool, Edge),
                new(new(left - pool / 2, FloorTop - 0.7f - 0.3f), new(pool, 0.6f)),
                new(new(right + pool / 2, FloorTop - 0.7f - 0.3f), new(pool, 0.6f)),
            ],
            Lava = lava ? pools : [],
            Water = lava ? [] : pools,
            Stroke = Arch(dog, FloorTop, radius),
        };
    }

    private static PetLevel BesideSpikes(float dog, float radius, RandomSource random)
    {
        var side = random.Chance(0.5f) ? -1 : 1;
        // The end of the spikes nearest the dog, 0.5 to 1.2 beyond the arch's foot. The box grows
        // away from there: with near at -2, side -1 and length 2 it covers -4 to -2.
        var near = dog + side * (radius + random.Range(0.5f, 1.2f));
        var length = random.Range(1, 2.5f);
        return new()
        {
            Dogs = [new(dog, FloorTop)],
            Hive = default,
            Bricks = [Floor(-Edge, Edge)],
            Spikes = [new(new(near + side * length / 2, FloorTop + 0.25f), new(length, 0.5f))],
            Stroke = Arch(dog, FloorTop, radius),
        };
    }

    private static PetLevel InPit(float dog, RandomSource random)
    {
        var height = random.Range(1.4f, 1.9f);
        var gap = random.Range(1.8f, 2.3f);
        const float post = 0.8f;
        var top = FloorTop + height;
        // These are the middles of the posts, whose inner faces are gap apart. With a gap of 2 the
        // left post covers 1.8 to 1 left of the dog, and the lid starts at 1.6, so it bears on 0.6
        // of each post.
        var (left, right) = (dog - gap / 2 - post / 2, dog + gap / 2 + post / 2);
        return new()
        {
            Dogs = [new(dog, FloorTop)],
            Hive = default,
            Bricks =
            [
                Floor(-Edge, Edge),
                new(new(left, FloorTop + height / 2), new(post, height)),
                new(new(right, FloorTop + height / 2), new(post, height)),
            ],
            Stroke = [new(left - 0.2f, top + Lift), new(dog, top + Lift + 0.05f), new(right + 0.2f, top + Lift)],
        };
    }

    private static PetLevel InCorner(float radius, RandomSource random)
    {
        var side = random.Chance(0.5f) ? -1 : 1;
        // Replaces the dog's place drawn in Lay. The outer foot of the arch stays 0.3 to 0.6 short
        // of the floor's end: radius 1.2 and a margin of 0.5 put the dog at 7.2 and the foot at
        // 8.4.
        var dog = side * (Edge - radius - random.Range(0.3f, 0.6f));
        return OnGround(dog, radius);
    }

    private static PetLevel UnderGlassRoof(float dog, float radius, RandomSource random)
    {
        var roof = FloorTop + random.Range(2.4f, 3);
        // The walls are 0.3 thick round this line, which leaves the arch 0.65 to 1.05 of room
        // inside each. The glass reaches to their outer faces and rests on top of them.
        var half = radius + random.Range(0.8f, 1.2f);
        return new()
        {
            Dogs = [new(dog, FloorTop)],
            Hive = default,
            Bricks =
            [
                Floor(-Edge, Edge),
                new(new(dog - half, (FloorTop + roof) / 2), new(0.3f, roof - FloorTop)),
                new(new(dog + half, (FloorTop + roof) / 2), new(0.3f, roof - FloorTop)),
            ],
            Glass = [new(new(dog, roof + 0.15f), new(2 * half + 0.3f, 0.3f))],
            Stroke = Arch(dog, FloorTop, radius),
        };
    }

    private static PetLevel OnGlassStep(float dog, RandomSource random)
    {
        var step = random.Range(0.3f, 0.45f);
        var width = random.Range(1.3f, 1.6f);
        // The arch stands on the floor outside the step, not on the glass, so its height must also
        // cover the step. At radius 1.25 and step 0.4 its top is 1.95 above the dog's feet,
        // against about 1.14 with the default height.
        return new()
        {
            Dogs = [new(dog, FloorTop + step)],
            Hive = default,
            Bricks = [Floor(-Edge, Edge)],
            Glass = [new(new(dog, FloorTop + step / 2), new(width, step))],
            Stroke = Arch(dog, FloorTop, width / 2 + random.Range(0.45f, 0.6f), height: 1.75f),
        };
    }

    private static PetLevel BehindBlocks(float dog, float radius, Vector2 hive, RandomSource random)
    {
        // Needs the hive Lay has already drawn: the first block sits 40 to 60 percent of the way
        // to it from a point 2 above the floor at the dog.
        var between = Vector2.Lerp(new(dog, FloorTop + 2), hive, random.Range(0.4f, 0.6f));
        var size = new Vector2(random.Range(0.8f, 1.6f), 0.4f);
        // Setting Bricks replaces the whole list from OnGround, so the floor has to be given
        // again.
        return OnGround(dog, radius) with
        {
            Bricks =
            [
                Floor(-Edge, Edge),
                new(between, size, random.Range(-30f, 30f)),
                new(between + new Vector2(random.Range(-2.5f, 2.5f), 0.8f), size, random.Range(-30f, 30f)),
            ],
        };
    }

    private static PetBox Floor(float from, float to) =>
        new(new((from + to) / 2, FloorTop - FloorDepth / 2), new(to - from, FloorDepth));

    /// <summary>An arch over a foot point, from its left foot over the top to its right foot.</summary>
    private static Vector2[] Arch(float x, float ground, float radius, float height = 1.1f)
    {
        // Thirteen points, with the angle running from pi down to 0. The height is a factor of the
        // radius: at radius 1.2 the top, at step 6, is 0.16 + 1.32 = 1.48 above the ground.
        const int Steps = 12;
        return
        [
            .. Enumerable
                .Range(0, Steps + 1)
                .Select(step =>
                {
                    var angle = MathF.PI * (1 - (float)step / Steps);
                    return new Vector2(
                        x + radius * MathF.Cos(angle),
                        ground + Lift + height * radius * MathF.Sin(angle)
                    );
                }),
        ];
    }
}
