/*
 * Tests the lucky draw, the album and the park courses on the app built by StarScreens. The draw
 * is checked twice: DrawSequence alone over many seeds, then the animation frame by frame on the
 * screen. Album tests build the view directly and hand it replies, so no server data is needed for
 * odd sizes or missing addresses. Where a draw has to be available or vanish, the test edits the
 * server's database behind the app's back.
 */
using Lumora.Screens.Album;
using Lumora.Screens.Tasks;

namespace Lumora.Screens.Stars;

public sealed class StarScreenTests
{
    /// <summary>
    /// A selection of 99 among 8 prizes must still come last, and one prize or none must still give
    /// a list.
    /// </summary>
    [Theory]
    [InlineData(8, 3)]
    [InlineData(2, 0)]
    [InlineData(8, 99)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void The_light_never_rests_and_ends_on_the_prize(int prizes, int select)
    {
        // The order is random, so thirty fixed seeds are tried; a failing one can be repeated.
        for (var seed = 0; seed < 30; seed++)
        {
            var steps = DrawSequence.DrawRandomNumbers(new(seed), 20, prizes, select);
            Assert.Equal(select, steps[^1]);
            // With one prize or none there is no second frame to move to, so a single step is
            // allowed; otherwise 20 or 21 are needed.
            Assert.InRange(steps.Count, prizes > 1 ? 20 : 1, 21);
            // Pairs each step with its successor. A list of one step gives no pairs and passes.
            Assert.DoesNotContain(steps.Zip(steps.Skip(1)), pair => pair.First == pair.Second);
        }
    }

    [Fact]
    public void A_draw_that_is_not_booked_announces_nothing_and_can_be_tried_again()
    {
        using var app = StarScreens.Launch();
        // The entries and the totals must move together to stay consistent. An UPDATE changes
        // nothing in an empty table, so a claim has to come first.
        void AddDraws(int draws) =>
            app.Server.Database.Run(db =>
                db.Execute($"UPDATE star_ledger SET draws = draws + {draws}")
                + db.Execute($"UPDATE ledger_totals SET draws = draws + {draws}")
            );
        app.LogIn().GoToTasks().ClaimAll("每日签到");
        AddDraws(1);
        app.Tap("幸运抽奖").Settle().Tap("抽奖(1)");
        // The panel still offers one draw when the server no longer has it, so the tap goes out
        // and is turned down.
        AddDraws(-1);
        // Four seconds outlast a whole draw, about two for the lights and 1.5 for the pause, so a
        // prize announced late would be caught.
        Assert.False(app.Wait(4).Settle().Shows("抽中"));

        AddDraws(1);
        app.Tap("抽奖(1)");
        // Leaving the panel and coming back neither stops the draw nor starts a second.
        app.Tap("每日签到").Settle().Tap("幸运抽奖").Settle().Tap("Draw").WaitForText("抽中").Wait(4);
        // One row in the ledger proves that the second tap on the running draw booked nothing.
        Assert.Single(app.Stored($"SELECT rule AS value FROM star_ledger WHERE kind = {TaskKinds.LuckyDraw}"));
    }

    [Fact]
    public void A_draw_lights_a_frame_each_tenth_of_a_second_and_holds_the_prize_a_second_and_a_half()
    {
        using var app = StarScreens.Launch();
        app.LogIn().GoToTasks().ClaimAll("每日签到");
        app.Server.Database.Run(db =>
            db.Execute($"UPDATE star_ledger SET draws = draws + 1")
            + db.Execute($"UPDATE ledger_totals SET draws = draws + 1")
        );
        app.Tap("幸运抽奖").Settle();
        var button = app.FindAll<PushButton>().Single(button => button.Node.Name == "Draw");
        app.Tap(button.Node);

        // When each frame lit up, until the button is free again.
        var lit = new List<(Node Frame, float At)>();
        while (!button.Interactable && lit.Count < 30)
        {
            // Throws if two frames are lit at once; null between frames is skipped.
            var frame = Scenes.ActiveNodes().SingleOrDefault(node => node.Name == "Frame");
            // A frame is recorded only when it differs from the last. This loses nothing, because
            // the light never stays on the same frame for two steps.
            if (frame is not null && (lit.Count == 0 || lit[^1].Frame != frame))
                lit.Add((frame, Time.UnscaledElapsed));
            app.Step();
        }
        var freed = Time.UnscaledElapsed;

        Assert.InRange(lit.Count, 20, 21);
        Assert.All(lit.Zip(lit.Skip(1)), pair => Assert.Equal(0.1f, pair.Second.At - pair.First.At, 0.02f));
        // The prize's own tenth of a second, then the pause.
        Assert.Equal(1.6f, freed - lit[^1].At, 0.05f);
        Assert.True(lit[^1].Frame.Active);
        app.WaitForText("抽中", 1);
    }

    [Fact]
    public void The_album_shows_what_fits_of_any_reply()
    {
        using var app = StarScreens.Launch().GoToTasks();
        AlbumCollectionView? view = null;
        var picture = new AlbumCollectionConfig.Collection
        {
            TotalCount = 9,
            SmallImage = app.Server.Addresses.Content + Content.StarFiles.AlbumRules,
        };
        picture.BigImage = picture.SmallImage;
        // Returns how many slots can be tapped. The view is built once and filled again by later
        // calls, so slots left over from a fuller reply would be counted too.
        int Slots(bool gifts, int count)
        {
            view ??= Node.Build(() => new AlbumCollectionView(_ => { }));
            view.InitAlbumCollectionView(
                new()
                {
                    Type =
                    [
                        new()
                        {
                            Name = "图",
                            Sign = gifts,
                            Trains = [.. Enumerable.Repeat(picture, count)],
                        },
                    ],
                }
            );
            app.Settle();
            // Looks at 20 names, more than the 12 gifts that fit, so a slot too many would be
            // found.
            return Enumerable.Range(1, 20).Count(number => app.CanTap($"{(gifts ? "Gift" : "Picture")}{number}"));
        }

        Assert.Equal(4, Slots(gifts: false, count: 6));
        app.Tap("Picture4");
        // In order: two pictures, none, fifteen gifts cut to twelve, then one gift after the full
        // page.
        Assert.Equal([2, 0, 12, 1], new[] { Slots(false, 2), Slots(false, 0), Slots(true, 15), Slots(true, 1) });
    }

    [Fact]
    public void The_album_names_its_thumbnails_pictures_and_rules_where_an_address_is_missing()
    {
        using var app = StarScreens.Launch().GoToTasks();
        var view = Node.Build(() => new AlbumCollectionView(_ => { }));
        view.InitAlbumCollectionView(
            new()
            {
                Type =
                [
                    new()
                    {
                        // The entry has no addresses at all. The thumbnail is reported as soon as
                        // the view is filled, the large picture and the rules only when tapped.
                        Name = "礼物",
                        Sign = true,
                        Trains = [new()],
                    },
                ],
            }
        );

        app.WaitForText("图片检测\n小图集下载地址为空！");
        app.Tap("Gift1").WaitForText("图片检测\n大图集下载地址为空！").ClosePanels();
        app.Tap("规则").WaitForText("图片检测\n活动规则下载地址为空！");
    }

    [Fact]
    public void A_course_that_cannot_open_costs_nothing()
    {
        using var app = StarScreens
            .Launch()
            .LogIn()
            .GoToTasks()
            .ClaimAll("常规任务")
            .TapTo("课程乐园", ScreenNames.CoursePark);
        // The course needs a gamepad and none is connected, so the exchange is confirmed but must
        // be refused before the 20 stars are touched.
        app.Tap($"乐园{StarScreens.PadRide}").Tap("确认兑换").WaitForText("请检查是否已连接手柄").Settle();
        Assert.Equal(20, app.GoToTasks().Stars());
    }

    [Fact]
    public void The_road_saves_up_for_each_park_course()
    {
        using var app = StarScreens.Launch();
        // The test claims nothing itself, so StartCourse has to gather the price of each course.
        // The pattern also fails if no training is running.
        app.StartCourse(StarScreens.PadRide).StartCourse(StarScreens.Ride);
        Assert.True(ShellController.Instance.Training is { IsCounting: true, Course.IsCoursePark: true });
    }
}
