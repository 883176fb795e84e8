/*
 * Checks a tile map along its whole way: cells filled from text lines, outlines traced round them,
 * a collider that follows the map, and the drawing of the cells in view. Map turns lines into
 * cells, and Ground puts that map on a node with a frictionless collider. The physics tests then
 * drop a box, step the app and compare its place with numbers worked out from the tile and box
 * sizes.
 */
namespace Lumora.Engine.Tests;

public sealed class TileMapTests : PhysicsTest
{
    private static readonly Sprite[] TileSet =
    [
        new(Texture.Painted(16, 16, _ => { })),
        new(Texture.Painted(16, 16, _ => { })),
    ];

    /// <summary>
    /// The corner counts of the loops in ascending order. The ring gives 4 outside and 4 round its
    /// hole, and two cells that touch at a corner stay two loops.
    /// </summary>
    public static TheoryData<string[], int[]> Shapes =>
        new()
        {
            { ["##########"], [4] },
            { ["#..", "#..", "###"], [6] },
            { ["###", "#.#", "###"], [4, 4] },
            { [".#", "#."], [4, 4] },
            { ["#.#", "###"], [8] },
            { ["...", "..."], [] },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Outlines_are_closed_loops_with_a_corner_only_where_the_way_turns(string[] lines, int[] corners)
    {
        var map = Map(lines);

        var loops = TileOutline.Trace(map);

        // The first point is repeated at the end, so a loop with 4 corners holds 5 points. Sorting
        // makes the order of tracing irrelevant.
        Assert.Equal(corners, loops.Select(loop => loop.Length - 1).Order());
        foreach (var loop in loops)
        {
            Assert.Equal(loop[0], loop[^1]);
            for (var i = 1; i < loop.Length; i++)
                Assert.True(loop[i].X == loop[i - 1].X || loop[i].Y == loop[i - 1].Y, "A side runs at a slant.");
        }
        // Each cell has an area of 1 and holes count as negative, so the ring gives 9 - 1 = 8, its
        // number of filled cells.
        var filled = lines.Sum(line => line.Count(cell => cell == '#'));
        Assert.Equal(filled, loops.Sum(SignedArea), 3);
    }

    [Fact]
    public void Fill_puts_the_first_line_at_the_top_and_cells_outside_read_as_empty()
    {
        var map = Map(["a.", ".b", "b."]);

        Assert.Equal(0, map[0, 2]);
        Assert.Equal(1, map[1, 1]);
        Assert.Equal(1, map[0, 0]);
        Assert.Equal(TileMap.Empty, map[1, 0]);
        Assert.Equal(TileMap.Empty, map[-1, 0]);
        Assert.Equal(new Vector2(1.5f, 2.5f), map.CellCenter(1, 2));
        // Rounds down, so -0.5 lands in row -1 and not in row 0, and the result is not clamped to
        // the map.
        Assert.Equal((1, -1), map.CellAt(new(1.2f, -0.5f)));
        Assert.Throws<ArgumentOutOfRangeException>(() => map[2, 0] = 0);
        Assert.Throws<ArgumentOutOfRangeException>(() => map[0, 0] = 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_box_driven_along_a_floor_of_many_tiles_never_catches_on_a_seam(int direction)
    {
        // The floor's top is at 0.5 and half the box is 0.45, so it starts at rest at 0.95. From x
        // 20 it covers about 8 units in 100 frames and stays clear of the end walls.
        Ground(Map(["#" + new string('.', 78) + "#", new string('#', 80)]), cellSize: 0.5f);
        var box = Drop(new BoxCollider2D(0.7f, 0.9f) { Friction = 0 }, 20, 0.5f + 0.45f);
        box.Frozen = Freeze.Rotation;
        var lowest = float.MaxValue;
        EachStep(() => box.Velocity = box.Velocity with { X = 5 * direction });

        for (var step = 0; step < 100; step++)
        {
            App.Step();
            if (step > 20)
            {
                lowest = MathF.Min(lowest, box.Position.Y);
                Assert.True(MathF.Abs(box.Velocity.X - (5 * direction)) < 0.01f, $"Caught at x {box.Position.X}.");
            }
        }
        Assert.InRange(lowest, 0.9f, 1);
    }

    [Fact]
    public void A_box_pushed_into_a_wall_of_stacked_tiles_slides_down_it_to_the_floor()
    {
        Ground(Map(["...#", "...#", "...#", "...#", "...#", "...#", "####"]));
        var box = Drop(new BoxCollider2D(0.7f, 0.9f) { Friction = 0 }, 2.6f, 5.5f);
        box.Frozen = Freeze.Rotation;
        EachStep(() => box.Velocity = box.Velocity with { X = 5 });

        App.StepSeconds(2);

        // The wall starts at x 3 and the floor's top is at y 1; less or plus half the box, 0.35
        // and 0.45, that gives 2.65 and 1.45.
        Near(new(2.65f, 1.45f, 0), box.Node.Position, 0.05f);
    }

    [Fact]
    public void Changing_a_cell_reshapes_the_collider_so_a_box_falls_through_the_new_hole()
    {
        var map = Map(["#####"]);
        var collider = Ground(map);
        var box = Drop(new BoxCollider2D(0.5f, 0.5f), 2.5f, 2);
        App.StepSeconds(1);
        Near(new(2.5f, 1.25f, 0), box.Node.Position);
        Assert.Single(collider.Loops);

        // The hole is 1 wide and the box 0.5, so it drops through. The row splits into two
        // rectangles of 5 points, the first one repeated.
        map[2, 0] = TileMap.Empty;
        App.StepSeconds(1);

        Assert.True(box.Position.Y < -1);
        Assert.Equal(2, collider.Loops.Count());
        Assert.All(collider.Loops, loop => Assert.Equal(5, loop.Points.Count));
    }

    [Fact]
    public void Only_the_seen_cells_are_drawn_each_under_the_tint_and_each_tile_in_one_batch()
    {
        Camera.Flat(halfHeight: 2).Node.At(0, 0, -10);
        var map = Map(["ab" + new string('a', 98)]);
        map.Color = Color.Red;
        Scenes.Active.Add(map).Node.At(-1, 0);

        var frame = new DrawList().Build();

        // The map starts 1 left of the view's middle, so a half width of 3.5, say, shows 4 + 1 = 5
        // cells. Six indices draw one cell, and up to two spare cells are allowed.
        var seen = (int)MathF.Ceiling(Camera.Main.HalfSizeAt(1).X) + 1;
        Assert.InRange(frame.Indices.Length / 6, seen, seen + 2);
        Assert.Equal(2, frame.Batches.Length);
        Assert.All(
            frame.Vertices.ToArray(),
            vertex => Assert.Equal(Shading.Pack(Color.Red, Blend.Alpha), vertex.Color)
        );
    }

    private static TileMap Map(string[] lines)
    {
        var map = new TileMap(TileSet, lines.Max(line => line.Length), lines.Length);
        map.Fill(
            lines,
            cell =>
                cell switch
                {
                    '#' or 'a' => 0,
                    'b' => 1,
                    _ => TileMap.Empty,
                }
        );
        return map;
    }

    private static TileMapCollider2D Ground(TileMap map, float cellSize = 1)
    {
        var node = new Node("Tiles").Scaled(cellSize);
        node.Add(map);
        return node.Add(new TileMapCollider2D { Friction = 0 });
    }

    /// <summary>Positive round filled cells and negative round holes, as the cells lie on the left.</summary>
    private static float SignedArea(Vector2[] loop)
    {
        // Sums the cross product of each side, which needs the closing point. The square (0,0),
        // (1,0), (1,1), (0,1), (0,0) gives 0 + 1 + 1 + 0 = 2, so an area of 1.
        var twice = 0f;
        for (var i = 1; i < loop.Length; i++)
            twice += (loop[i - 1].X * loop[i].Y) - (loop[i].X * loop[i - 1].Y);
        return twice / 2;
    }
}
