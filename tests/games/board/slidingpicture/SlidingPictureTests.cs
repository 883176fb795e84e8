/*
 * Checks the sliding puzzle both as bare tile order and as a running scene. The TileOrder tests
 * rely on Indexes holding the place of each tile, with the gap as the last entry. The scene tests
 * follow the timed opening, during which the tiles are locked, and then the slides. SlideSolver
 * serves as proof that a shuffle can be undone.
 */
namespace Lumora.Games.Board.SlidingPicture;

public sealed class SlidingPictureTests
{
    /// <summary>Seconds waited, then whether the whole picture shows, the tiles are home and taps are locked.</summary>
    private static readonly (float, bool, bool, bool)[] Opening =
    [
        (4.9f, true, true, true),
        (0.2f, false, true, true),
        (0.3f, false, true, true),
        (0.4f, false, false, true),
        (0.3f, false, false, false),
    ];

    /// <summary>
    /// Swapping 11 or 14 with the gap at 15 is a single legal slide. Swapping 13 and 14 leaves the
    /// gap at home after one exchange, and 10 is two steps from 15; both have the wrong parity.
    /// </summary>
    [Theory]
    [InlineData(13, 14, false)]
    [InlineData(11, 15, true)]
    [InlineData(14, 15, true)]
    [InlineData(10, 15, false)]
    public void Tells_whether_one_exchange_leaves_the_puzzle_solvable(int a, int b, bool isSolvable)
    {
        var indexes = Enumerable.Range(0, 16).ToArray();
        (indexes[a], indexes[b]) = (b, a);
        Assert.Equal(isSolvable, TileOrder.IsSolvable(indexes));
    }

    [Fact]
    public void With_the_gap_at_place_five_only_the_four_tiles_around_it_slide_each_towards_it()
    {
        var order = new TileOrder();
        // Each tile slides into the place left by the one before, which takes the gap from 15 over
        // 11, 10 and 9 to 5.
        foreach (var tile in new[] { 11, 10, 9, 5 })
            order.SlideIntoGap(tile);
        Assert.Equal(5, order.Indexes[^1]);

        // The result is keyed by the tile's place, not its number. Place 1 lies above the gap and
        // moves by -1, so the vertical axis points up.
        var slides = Enumerable
            .Range(0, 15)
            .Where(tile => order.Moveable(tile) != default)
            .ToDictionary(tile => order.Indexes[tile], order.Moveable);
        Assert.Equal(
            new Dictionary<int, Cell>
            {
                [1] = new(0, -1),
                [9] = new(0, 1),
                [4] = new(1, 0),
                [6] = new(-1, 0),
            },
            slides
        );
    }

    [Fact]
    public void Shuffles_can_be_solved_by_legal_slides()
    {
        for (var seed = 0; seed < 12; seed++)
        {
            var order = new TileOrder();
            order.Shuffle(new(seed));
            Assert.False(order.IsSolved);
            // The solver copies the order when the loop starts, so sliding the real tiles inside
            // the loop does not disturb it.
            foreach (var tile in SlideSolver.Solve(order.Indexes))
            {
                Assert.NotEqual(default, order.Moveable(tile));
                order.SlideIntoGap(tile);
            }
            Assert.True(order.IsSolved);
        }
    }

    [Fact]
    public void The_opening_shows_the_picture_for_4_5_s_shuffles_at_5_5_s_and_frees_the_tiles_at_6_s()
    {
        using var app = new TestApp();
        var grid = app.Arrive().OpenDirectly("Merrypuzzle").Tap("开始游戏").Find<SlidingGrid>();
        // The waits add up to readings at 4.9, 5.1, 5.4, 5.8 and 6.1 s. The picture thus has to
        // vanish between the first two, the shuffle to fall between 5.4 and 5.8, and the lock to
        // end after 5.8.
        foreach (var (seconds, title, isSolved, isLocked) in Opening)
        {
            app.Wait(seconds);
            Assert.Equal(
                (title, isSolved, isLocked),
                (grid.TileTitle.Node.Active, grid.Arrangement.IsSolved, grid.IsMoving)
            );
        }
        Assert.True(grid.IsStart);
    }

    [Fact]
    public void The_menu_s_picture_choice_is_read_from_its_key()
    {
        using var app = new TestApp();
        app.Arrive();
        // Has to be stored before the scene opens; the key is the scene name followed by
        // "SkinsDropdown".
        Prefs.SetInt("MerrypuzzleSkinsDropdown", 3);
        var grid = app.OpenDirectly("Merrypuzzle").Tap("开始游戏").Find<SlidingGrid>();
        var skin = SlidingPictureArt.SkinsList[3];
        Assert.Equal((skin.TitleSprite, skin.TitleSprite), (grid.TileTitle.Sprite, grid.TileTip.Sprite));
        // The sixteenth piece has no tile, as its place is the gap.
        Assert.Equal(skin.Sprites.Take(15), grid.Tiles.Select(tile => tile.Picture.Sprite));
    }

    [Fact]
    public void Only_a_tile_beside_the_gap_slides_and_only_one_at_a_time_after_the_opening()
    {
        using var app = new TestApp();
        var grid = app.Arrive().OpenDirectly("Merrypuzzle").Tap("开始游戏").Find<SlidingGrid>();
        app.WaitUntil(() => !grid.Arrangement.IsSolved);
        Assert.Contains("00:05", app.Texts());
        // A copy, so that later slides cannot change the order it is compared with.
        var before = grid.Arrangement.Indexes.ToArray();
        var free = grid.Tiles.FindAll(tile => tile.Moveable != default);

        // The first tap comes 0.35 s after the shuffle, while the tiles are still locked. The next
        // one hits a tile away from the gap, so neither may change the order.
        app.Wait(0.35f).Tap(app.ToScreen(free[0].Node)).Wait(0.5f);
        app.Tap(app.ToScreen(grid.Tiles.Except(free).First().Node)).Wait(0.5f);
        Assert.Equal(before, grid.Arrangement.Indexes);

        var other = free[1].Index;
        // The first tile takes the old place of the gap; the second tap arrives during that slide
        // and must be lost.
        app.Tap(app.ToScreen(free[0].Node)).Tap(app.ToScreen(free[1].Node)).Wait(0.5f);
        Assert.Equal((before[^1], other), (free[0].Index, free[1].Index));

        // A slide takes 0.2 s, and taps wait for it.
        app.Tap(app.ToScreen(grid.Tiles.First(tile => tile.Moveable != default).Node)).Wait(0.12f);
        Assert.True(grid.IsMoving);
        app.Wait(0.08f);
        Assert.False(grid.IsMoving);

        // About 7.5 s have passed by now, so 68 more bring the clock to 75 s, shown as 01:15.
        app.Clock.Advance(TimeSpan.FromSeconds(68));
        Assert.Contains("01:15", app.Step().Texts());
    }
}
