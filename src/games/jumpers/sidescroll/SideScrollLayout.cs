/*
 * Turns a level plan into world positions for the ground, slopes, objects, stars, fruit and the
 * cues for jumping and sliding. The constructor lays a start run, then each chunk in order, then
 * the castle's run, and puts the fruit in last. All of them move along one cursor, _x: a chunk
 * notes where it began, lays its pieces from there and leaves the cursor at its end. Each kind of
 * chunk laid here ends on ground at GroundY, so chunks join in whatever order the plan gives. The
 * level scene reads the finished lists to build the world.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>
/// Where everything of a level lies, worked out from its recipe alone, so that the scene and the proof of the level
/// read the same layout.
/// </summary>
public sealed class SideScrollLayout
{
    public const float GroundY = -3;
    public const float GroundDepth = 2;
    public const float RunHeight = 0.7f;
    public const float StartRun = 4;
    public const float CastleRun = 10;
    private const float StarSpacing = 1.3f;
    private const float FruitSpacing = 9;
    private const float JumpLead = 0.6f;
    private const float MonsterPoints = 200;

    /// <summary>
    /// Pieces run from left to right without overlapping; a space between two of them is a hole.
    /// </summary>
    private readonly List<(float From, float To, float Top)> _ground = [];
    private readonly List<Vector2[]> _slopes = [];
    private readonly List<Placed> _things = [];
    private readonly List<Vector2> _stars = [];
    private readonly List<Cue> _cues = [];
    /// <summary>
    /// The right end of what has been laid so far. Moving it without a call to Ground leaves a
    /// hole.
    /// </summary>
    private float _x;

    private SideScrollLayout(LevelPlan plan)
    {
        Ground(StartRun + 2, stars: false);
        foreach (var chunk in plan.Chunks)
            Add(chunk);
        // Worked out before the castle's run is laid, so the castle stands in the middle of those
        // 10 units.
        Castle = new(_x + 5, GroundY);
        Ground(CastleRun);
        Length = _x;
        // Comes last because it needs Length and all the ground, and takes away stars that are
        // already laid.
        PlaceFruit();
    }

    public static SideScrollLayout Of(LevelPlan plan) => new(plan);

    public float Length { get; }
    public Vector2 Start => new(2, GroundY);
    public Vector2 Castle { get; }
    public IReadOnlyList<(float From, float To, float Top)> Grounds => _ground;
    public IReadOnlyList<Vector2[]> Slopes => _slopes;
    public IReadOnlyList<Placed> Things => _things;
    public IReadOnlyList<Vector2> Stars => _stars;
    public IReadOnlyList<Cue> Cues => _cues;
    public IReadOnlyList<Vector2> Fruit { get; private set; } = [];

    /// <summary>All the points a run can make without the boss: every star, and every monster landed on.</summary>
    public int MostPoints =>
        (_stars.Count * SideScrollStar.Points)
        + (int)(
            _things.Count(thing =>
                thing.Kind is ChunkKind.Walker or ChunkKind.Stander or ChunkKind.Hanger or ChunkKind.Fireball
            ) * MonsterPoints
        );

    /// <summary>Lays ground from where the layout has reached, and moves on past it.</summary>
    private void Ground(float length, float top = GroundY, bool stars = true)
    {
        // Ground that goes on at the same height is one piece, so that no seam can catch the penguin.
        if (_ground.Count > 0 && _ground[^1] is var last && last.To == _x && last.Top == top)
            _ground[^1] = (last.From, _x + length, top);
        else
            _ground.Add((_x, _x + length, top));
        // The row keeps 1 unit clear of both ends: a piece of 6 from x 0 gets stars at 1, 2.3, 3.6
        // and 4.9. A piece shorter than 2 gets none.
        if (stars)
            StarRow(_x + 1, _x + length - 1, top + RunHeight);
        _x += length;
    }

    private void StarRow(float from, float to, float y)
    {
        for (var x = from; x <= to; x += StarSpacing)
            _stars.Add(new(x, y));
    }

    /// <summary>
    /// The arc starts and ends at running height and rises by the given height at its middle.
    /// </summary>
    private void StarArc(float from, float to, float height)
    {
        // At least two spaces, so that a short arc still has a star at its top. Over a gap of 2
        // the arc is 3 long and 3 / 1.3 is cut to 2, so three stars lie 0, 1.8 and 0 above running
        // height.
        var count = Math.Max(2, (int)((to - from) / StarSpacing));
        for (var i = 0; i <= count; i++)
        {
            var share = i / (float)count;
            _stars.Add(new(from + ((to - from) * share), GroundY + RunHeight + (height * 4 * share * (1 - share))));
        }
    }

    /// <summary>
    /// The x given is the take-off point, and the cue lies 0.6 before it. For a Gap chunk that puts
    /// the cue on the ground of the chunk before.
    /// </summary>
    private void Jump(float x, float hold) => _cues.Add(new(x - JumpLead, CueKind.Jump, hold));

    /// <summary>Lays the next stretch of the level at the run's end.</summary>
    private void Add(Chunk chunk)
    {
        // Kept before anything is laid, because Ground moves _x while the cases still place things
        // from the chunk's start.
        var x = _x;
        // The || stops at the first method that knows the kind, so a chunk is laid once. A kind
        // that none of them knows adds nothing and leaves _x alone.
        _ = Terrain(chunk, x) || Monsters(chunk, x) || Pickups(chunk, x);
    }

    /// <summary>The ground's own shapes: gaps, steps, springs, cannons, bridges, jet-pack flights and slopes. False for another kind.</summary>
    // One case for each kind of ground chunk, which reads best side by side, so it runs past 60 lines.
    private bool Terrain(Chunk chunk, float x)
    {
        switch (chunk.Kind)
        {
            case ChunkKind.Flat:
                Ground(chunk.Size);
                return true;
            case ChunkKind.Gap:
                StarArc(x - 0.5f, x + chunk.Size + 0.5f, 1.8f);
                // A wider gap gets a longer hold: 2 gives 0.15, 2.5 gives 0.3 and 3 gives 0.5.
                Jump(
                    x,
                    chunk.Size <= 2 ? 0.15f
                        : chunk.Size <= 2.5f ? 0.3f
                        : 0.5f
                );
                _x += chunk.Size;
                Ground(3, stars: false);
                return true;
            case ChunkKind.Step:
                Ground(1, stars: false);
                // Here _x is already the foot of the step, x + 1, so the cue lies at x + 0.4.
                Jump(_x, chunk.Size > 1.5f ? 0.3f : 0.1f);
                Ground(4, GroundY + chunk.Size);
                Ground(2, stars: false);
                return true;
            case ChunkKind.Spring:
                Ground(4);
                _things.Add(new(ChunkKind.Spring, new(x + 2, GroundY)));
                Ground(6, GroundY + 2.6f);
                Ground(2, stars: false);
                return true;
            case ChunkKind.Cannon:
                Ground(4.5f, stars: false);
                _things.Add(new(ChunkKind.Cannon, new(x + 2, GroundY)));
                StarArc(x + 4, x + 11, 4.5f);
                // Counts from the chunk's start: the first ground ends at x + 4.5, so the hole is
                // 5.5 wide, and the star arc comes down 1 unit onto the landing.
                _x = x + 10;
                Ground(6);
                return true;
            case ChunkKind.Bridge:
                Ground(2, stars: false);
                // One plank for each unit of the 4-unit hole that the cursor skips below.
                for (var plank = 0; plank < 4; plank++)
                    _things.Add(new(ChunkKind.Bridge, new(x + 2.5f + plank, GroundY)));
                StarRow(x + 2.5f, x + 5.5f, GroundY + RunHeight);
                _x += 4;
                Ground(3, stars: false);
                return true;
            case ChunkKind.JetPack:
                Ground(3, stars: false);
                _things.Add(new(ChunkKind.JetPack, new(x + 1.5f, GroundY + 0.6f)));
                StarRow(x + 4, x + chunk.Size + 2, GroundY + 2.6f);
                // The fire lies below ground level in the middle of the hole: with a size of 12
                // the hole runs from x + 3 to x + 15 and the fire is at x + 9.
                _things.Add(new(ChunkKind.Fire, new(x + 3 + (chunk.Size / 2), GroundY - 1.4f)));
                _x += chunk.Size;
                Ground(7, stars: false);
                // The second object lies 4 units onto the landing, past the end of the hole.
                _things.Add(new(ChunkKind.JetPack, new(x + chunk.Size + 7, GroundY + 0.6f)));
                return true;
            case ChunkKind.Slope:
                // Flat ground runs under the whole slope, whose outline starts and ends on it 1
                // unit inside.
                Ground(12, stars: false);
                _slopes.Add([
                    new(x + 1, GroundY),
                    new(x + 5, GroundY + 1.2f),
                    new(x + 8, GroundY + 1.2f),
                    new(x + 11, GroundY),
                ]);
                StarRow(x + 5.2f, x + 7.8f, GroundY + 1.2f + RunHeight);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Stretches with a monster, fire or the boss on them. False for another kind.</summary>
    private bool Monsters(Chunk chunk, float x)
    {
        switch (chunk.Kind)
        {
            case ChunkKind.Walker:
                Ground(9);
                _things.Add(new(ChunkKind.Walker, new(x + 7.5f, GroundY)));
                return true;
            case ChunkKind.Stander:
            case ChunkKind.Pipe:
            case ChunkKind.Fire:
                Ground(7, stars: false);
                _things.Add(new(chunk.Kind, new(x + 4, GroundY)));
                StarArc(x + 2.5f, x + 5.5f, 2.2f);
                // A pipe is jumped earlier and with a longer hold: its cue is at x + 1.8 with
                // 0.35, against x + 2.2 with 0.15 for the other two.
                Jump(chunk.Kind == ChunkKind.Pipe ? x + 2.4f : x + 2.8f, chunk.Kind == ChunkKind.Pipe ? 0.35f : 0.15f);
                return true;
            case ChunkKind.Hanger:
                Ground(10);
                _things.Add(new(ChunkKind.Hanger, new(x + 7.5f, GroundY + 3.2f)));
                // Size 1 marks a detector instead of a second monster, and the level scene tells
                // them apart by it. It lies 5 units before the monster, so the player meets it
                // first. Fish and Fireball use the same mark.
                _things.Add(new(ChunkKind.Hanger, new(x + 2.5f, GroundY), Size: 1));
                return true;
            case ChunkKind.Fish:
                Ground(6, stars: false);
                _things.Add(new(ChunkKind.Fish, new(x + 8, GroundY - 1.4f)));
                _things.Add(new(ChunkKind.Fish, new(x + 1, GroundY), Size: 1));
                StarArc(x + 5.5f, x + 9, 1.8f);
                Jump(x + 6, 0.3f);
                // Opens the hole from x + 6 to x + 8.4 that the fish at x + 8 lies in, below
                // ground level.
                _x += 2.4f;
                Ground(3, stars: false);
                return true;
            case ChunkKind.Fireball:
                Ground(13);
                _things.Add(new(ChunkKind.Fireball, new(x + 12, GroundY + 0.45f)));
                _things.Add(new(ChunkKind.Fireball, new(x + 1, GroundY), Size: 1));
                return true;
            case ChunkKind.Boss:
                Ground(chunk.Size);
                _things.Add(new(ChunkKind.Boss, new(x + 1, GroundY), chunk.Size));
                return true;
            default:
                return false;
        }
    }

    /// <summary>Stretches with a slide, a power-up or a checkpoint. False for another kind.</summary>
    private bool Pickups(Chunk chunk, float x)
    {
        switch (chunk.Kind)
        {
            case ChunkKind.Slide:
                Ground(9, stars: false);
                _things.Add(new(ChunkKind.Slide, new(x + 2.5f, GroundY + 0.85f), Size: 4));
                StarRow(x + 2.5f, x + 6.5f, GroundY + 0.3f);
                // The last value is the x where the slide ends, while a jump cue carries its hold
                // there.
                _cues.Add(new(x + 1.4f, CueKind.Slide, x + 7.2f));
                return true;
            case ChunkKind.Boost:
            case ChunkKind.Magnet:
            case ChunkKind.Ammo:
                Ground(6);
                _things.Add(new(chunk.Kind, new(x + 3, GroundY + 0.6f)));
                // The row starts where the magnet's own ground ends and hangs over the next 8
                // units, whatever chunks follow.
                if (chunk.Kind == ChunkKind.Magnet)
                    StarRow(x + 6, x + 14, GroundY + 3.4f);
                return true;
            case ChunkKind.Checkpoint:
                Ground(5);
                _things.Add(new(ChunkKind.Checkpoint, new(x + 2.5f, GroundY)));
                return true;
            default:
                return false;
        }
    }

    private void PlaceFruit()
    {
        List<Vector2> fruit = [];
        // The first fruit is at x 13, and none is put on the castle's run.
        for (var x = StartRun + FruitSpacing; x < Length - CastleRun; x += FruitSpacing)
        {
            // A piece counts only if it reaches half a unit to both sides of x, so a fruit close
            // to an edge is placed as if over a hole.
            var ground = _ground.FirstOrDefault(piece => piece.From <= x - 0.5f && piece.To >= x + 0.5f);
            // With no match the tuple is all zeros, which no laid piece equals because each has a
            // length. The fruit then hangs 2.6 above GroundY.
            var y = ground == default ? GroundY + 2.6f : ground.Top + RunHeight;
            fruit.Add(new(x, y));
            // Clears stars that the fruit would cover. If a Flat of 6 and a Gap of 2 open the
            // level, the gap runs from x 12 to 14, the fruit lies at (13, -0.4), and the arc's
            // middle star at (13, -0.5) goes.
            _stars.RemoveAll(star => Vector2.Distance(star, new(x, y)) < 0.7f);
        }
        Fruit = fruit;
    }
}
