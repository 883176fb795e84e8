/*
 * Checks the carousel's timed steps, dragging, dots and wrapping on a stage of lettered pages.
 * Open launches the stage, parks the pointer outside and waits a second, so the first check falls
 * well between two steps. InView then names the page in the middle and insists that the lit dot
 * agrees with it. Where the pointer rests matters throughout: over the carousel it holds the page,
 * so tests that expect automatic steps keep it away.
 */
namespace Lumora.Screens;

public sealed class ImageSwiperTests
{
    private static readonly Vector2 Size = new(800, 400);
    /// <summary>
    /// The middle of the carousel, which spans x from 560 to 1360; Outside lies clear of it.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);
    private static readonly Vector2 Outside = new(10, 10);

    /// <summary>
    /// Each letter of the third value is the page seen at one check. Hidden pages are skipped, so
    /// "a-bc" runs as c, b, a. An itemNum of 3 for three pages stops at the last one instead of
    /// wrapping, while 2 wraps like the default.
    /// </summary>
    [Theory]
    [InlineData(SwipeDir.RightToLeft, "abc", "abcabca")]
    [InlineData(SwipeDir.BottomToTop, "ab", "ababa")]
    [InlineData(SwipeDir.LeftToRight, "ab", "babab")]
    [InlineData(SwipeDir.TopToBottom, "a-bc", "cbacbac")]
    [InlineData(SwipeDir.RightToLeft, "a", "aaa")]
    [InlineData(SwipeDir.RightToLeft, "abc", "abcabca", 2)]
    [InlineData(SwipeDir.RightToLeft, "abc", "abccc", 3)]
    [InlineData(SwipeDir.LeftToRight, "abc", "cbaaa", 3)]
    public void It_moves_on_every_five_seconds_and_wraps_past_hidden_items(
        SwipeDir direction,
        string items,
        string seen,
        int? itemNum = null
    )
    {
        using var app = Open(items, direction, itemNum);
        foreach (var item in seen)
        {
            // Checks fall at about 1, 6 and 11 seconds, a second after each step, when the
            // half-second move is over.
            Assert.Equal($"{item}", InView(app));
            app.Wait(5);
        }
        // A hidden page gets no dot, so only the letters are counted.
        Assert.Equal(items.Count(char.IsLetter), app.FindAll<TipNode>().Count);
    }

    [Fact]
    public void A_step_comes_five_seconds_after_the_last_and_moves_for_half_a_second()
    {
        using var app = Open("abc", SwipeDir.RightToLeft);
        var items = app.Find<ImageSwiper>().Content.Children.ToList();
        // Distance of a page from the middle: 800 while it waits next in line, 0 once it is in
        // view.
        float Left(int item) => app.ToScreen(items[item]).X - Middle.X;

        // The carousel started about a second ago.
        var started = Time.UnscaledElapsed - 1;
        // Falling below 799 marks the first frame of the step. The page must still be moving a
        // quarter of a second later and rest after 0.55 s.
        app.WaitUntil(() => Left(1) < Size.X - 1, seconds: 5);
        var stepped = Time.UnscaledElapsed;
        Assert.InRange(stepped - started, 4.8f, 5.2f);
        Assert.InRange(Left(1), 1, Size.X - 1);
        app.Wait(0.25f);
        Assert.InRange(Left(1), 1, Size.X - 1);
        app.Wait(0.3f);
        Assert.Equal(0, Left(1), 0.5f);

        app.WaitUntil(() => Left(2) < Size.X - 1, seconds: 6);
        // Measured from start to start, so the half second of movement is part of the five and not
        // added to them.
        Assert.Equal(5, Time.UnscaledElapsed - stepped, 0.1f);
    }

    [Fact]
    public void A_drag_settles_on_the_nearest_item_the_pointer_holds_it_and_a_dot_restores_the_order()
    {
        using var app = Open("abc", SwipeDir.RightToLeft);
        // 300 of 800 is 0.375 of a page, which falls back to a. The next drag covers 500, or
        // 0.625, and moves on to b.
        Assert.Equal("a", InView(app.Drag(Middle, Middle - new Vector2(300, 0)).Wait(1)));
        // Seven seconds are longer than a step takes to come, yet b stays, because the drag ended
        // with the pointer on the carousel.
        Assert.Equal("b", InView(app.Drag(Middle + new Vector2(200, 0), Middle - new Vector2(300, 0)).Wait(7)));
        // With the pointer away, eleven seconds bring two steps, from b over c to a.
        Assert.Equal("a", InView(app.MoveTo(Outside).Wait(11)));

        Assert.Equal("b", InView(app.Tap("Tip1").Wait(1)));
        Assert.Equal(["a", "b", "c"], app.Find<ImageSwiper>().Content.Children.Select(child => child.Name));
    }

    /// <summary>
    /// Counting pages from one, 400 lands on 1.5 and 1200 on 2.5; both round to the even 2, which
    /// is b. 1300 gives 2.625 and so c.
    /// </summary>
    [Theory]
    [InlineData(300, "a")]
    [InlineData(400, "b")]
    [InlineData(1100, "b")]
    [InlineData(1200, "b")]
    [InlineData(1300, "c")]
    public void A_drag_that_ends_between_items_settles_on_the_rounded_count_and_a_half_goes_to_the_even_one(
        float distance,
        string settled
    )
    {
        using var app = Open("abcd", SwipeDir.RightToLeft);
        // Starts 10 inside the right edge, at x 1350, so that even a drag of 1300 ends on the
        // screen, at x 50.
        var start = new Vector2(Middle.X + Size.X / 2 - 10, Middle.Y);
        Assert.Equal(settled, InView(app.Drag(start, start - new Vector2(distance, 0)).Wait(1)));
    }

    /// <param name="itemNum">The swiper's own when not given.</param>
    private static TestApp Open(string items, SwipeDir direction, int? itemNum = null) =>
        TestCourses
            .Launch(null, new Stage(items, direction, itemNum))
            .Arrive()
            .MoveTo(Outside)
            .OpenDirectly(nameof(Stage))
            .Wait(1);

    /// <summary>The item in the middle of the view, which must be the one whose dot is lit.</summary>
    private static string InView(TestApp app)
    {
        // Single fails when no dot or more than one is lit.
        var item = app.FindAll<TipNode>().Single(tip => tip.IsSelected).RefItem!;
        Assert.True(Vector2.Distance(app.ToScreen(item), Middle) < 1, $"{item.Name} is at {app.ToScreen(item)}");
        return item.Name;
    }

    /// <param name="items">A letter for each item, and a dash for a hidden one.</param>
    private sealed class Stage(string items, SwipeDir direction, int? itemNum) : IGame
    {
        public IEnumerable<SceneEntry> Scenes => [new(nameof(Stage), "轮播", _ => Build())];

        private void Build()
        {
            var swiper = ImageSwiper.Create(
                Size,
                items.Select(name => new Node($"{name}") { Active = name != '-' }),
                direction
            );
            // Left alone when null, so those cases run with the swiper's own value; set before the
            // swiper goes on the canvas.
            if (itemNum is { } steps)
                swiper.ItemNum = steps;
            Ui.Canvas(swiper);
        }
    }
}
