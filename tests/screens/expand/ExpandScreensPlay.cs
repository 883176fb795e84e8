/*
 * Covers the expand courses, which run as web pages: the screen that lists them by type and the
 * player that shows one. Run picks its play by scene, browsing as a guest for the list and real
 * training for the player. The facts add what a play can't control, using a scripted backend for
 * types and covers, a missing browser for a lost page, and questions to each page about its
 * pictures and score. Most of them come in through Enter or open the screen directly, and close
 * the help before they tap a course.
 */
namespace Lumora.Screens.Expand;

public sealed class ExpandScreensPlay : Play<ExpandScreens>
{
    /// <summary>
    /// The number of pieces that have to be tapped in order on the numbers page before it scores
    /// once.
    /// </summary>
    private const int NumberPieces = 5;

    public override void Run(TestApp app, SceneEntry scene)
    {
        if (scene.Name == ScreenNames.AmblyopiaExpand)
            Browse(app);
        else
            PlayCourses(app);
    }

    [Fact]
    public void The_chosen_type_stays_chosen_and_a_shorter_type_hides_the_surplus_cards_and_releases_their_covers()
    {
        using var backend = Answers.Backend();
        using var app = TestCourses.LaunchOn(backend.Url, new ExpandScreens()).AsUser();
        var covers = Content.Avatars.Paths.Take(3).Select(path => app.Server.Addresses.Content + path).ToList();
        object Course(string name, string cover) => new { name, coverImg = cover };
        // Three cards for the first type and one for the second. The second type reuses the first
        // cover, so only the covers at 1 and 2 become unused after the change.
        backend.Answer(
            ApiPaths.CourseWeb,
            new
            {
                moduleList = new object[]
                {
                    new { name = "甲类", courseList = covers.Select((cover, i) => Course($"甲{i}", cover)) },
                    new { name = "乙类", courseList = new[] { Course("乙0", covers[0]) } },
                },
            }
        );
        var textures = AppServices.Instance.Textures;
        app.OpenDirectly(ScreenNames.AmblyopiaExpand).ClosePanels().WaitUntil(() => covers.All(textures.ContainsKey));
        app.Tap("甲类").Settle();
        // Exactly one toggle may be on, and it must still be the tapped one after the list has
        // settled.
        Assert.Equal(["甲类"], app.FindAll<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Node.Name));
        Assert.Equal(3, app.FindAll<AmblyopiaCourseItem>().Count);

        app.Tap("乙类").Settle().WaitForText("乙0");
        Assert.Single(app.FindAll<AmblyopiaCourseItem>());
        // The surplus cards are hidden and not destroyed: one is found as visible, but the search
        // through all children still counts three.
        Assert.Equal(3, Scenes.Active.Roots.Sum(root => root.AllInChildren<AmblyopiaCourseItem>().Count()));
        // The first cover is left out of this check because the remaining card still shows it.
        Assert.False(textures.ContainsKey(covers[1]) || textures.ContainsKey(covers[2]));
    }

    [Fact]
    public void Another_type_goes_back_to_the_top_of_the_list_in_a_second()
    {
        using var backend = Answers.Backend();
        using var app = TestCourses.LaunchOn(backend.Url, new ExpandScreens()).AsUser();
        var cover = app.AnyPicture();
        // All courses share one picture, since this test needs only enough cards to make the list
        // scroll.
        object[] Courses(string type, int count) =>
            [.. Enumerable.Range(0, count).Select(i => new { name = $"{type}{i}", coverImg = cover })];
        backend.Answer(
            ApiPaths.CourseWeb,
            new
            {
                moduleList = new object[]
                {
                    new { name = "甲类", courseList = Courses("甲", 15) },
                    new { name = "乙类", courseList = Courses("乙", 15) },
                },
            }
        );
        // The first type is chosen as the screen opens, and its own way back to the top is over after a second.
        app.OpenDirectly(ScreenNames.AmblyopiaExpand).ClosePanels().Wait(1);
        // The screen may hold several scroll views; the right one is the one with course cards
        // inside.
        var list = app.FindAll<ScrollView>().Single(scroll => scroll.Node.AllInChildren<AmblyopiaCourseItem>().Any());
        app.Scroll(app.ToScreen(list.Node), -20).Wait(1);
        // Makes sure the list really is far down, or reaching the top later would prove nothing.
        Assert.InRange(list.Offset.Y, 100, float.MaxValue);

        // Brackets the duration of one second: still on the way at 0.85, at the top by 1.05.
        app.Tap("乙类").Wait(0.85f);
        Assert.InRange(list.Offset.Y, 0.5f, float.MaxValue);
        app.Wait(0.2f);
        Assert.Equal(0, list.Offset.Y, 0.5f);
    }

    [Fact]
    public void The_help_opens_by_itself_once_and_not_before_the_statement_is_accepted()
    {
        using var app = new TestApp().Arrive();
        const string help = "拓展课程怎么玩";
        // Overrides the accepted statement, to see the screen as it is before the user agrees.
        SoftwareDeclaration.IsAccepted = false;
        app.OpenDirectly(ScreenNames.AmblyopiaExpand).WaitForText("谁不一样");
        // The help must not be marked as shown either, or it would be lost once the statement is
        // accepted.
        Assert.False(app.Shows(help) || Prefs.Has("AmblyopiaExpandButHelp"));

        SoftwareDeclaration.IsAccepted = true;
        // The first visit after accepting opens the help, and the second must not.
        app.OpenDirectly(ScreenNames.AmblyopiaExpand).WaitForText(help).Tap("Close");
        app.OpenDirectly(ScreenNames.AmblyopiaExpand).WaitForText("谁不一样");
        Assert.False(app.Shows(help));
    }

    [Fact]
    public void A_lost_page_is_closed_and_refresh_opens_it_again()
    {
        using var app = Enter(new TestApp().LogIn()).ClosePanels().AllowError("加载网址课程报错");
        var host = app.Runtime.Get<MediaHost>();
        (var browser, host.Browser) = (host.Browser, null);
        // The training clock goes on while the page is lost: after 65 seconds it reads 01:05.
        app.TapTo("ButTrain", ExpandScreens.PlayerScene).WaitForText("训练课程走丢了").Wait(65).WaitForText("01:05", 0);
        Assert.Empty(app.FindAll<WebView>());

        host.Browser = browser;
        app.Tap("刷新");
        // Refresh creates a web view at once, but it stays hidden until its page has loaded.
        Assert.False(app.Find<WebView>().Visible);
        app.WaitForPage();
    }

    [Fact]
    public void Every_course_page_has_its_pictures_and_scores_for_the_right_piece()
    {
        using var app = Enter(new TestApp().LogIn())
            .ClosePanels()
            .TapTo("ButTrain", ExpandScreens.PlayerScene)
            .WaitForPage();
        foreach (var course in Content.WebCourses.All)
        {
            // Loads the pages one after another into the same web view, which is quicker than
            // going through the list for each course.
            app.Find<WebView>().Load(HttpsConfig.ResourceUrl + course.PagePath);
            // The script gives the title only when a piece exists and every picture has a width,
            // and otherwise an empty text. Comparing the title also keeps the page before from
            // passing for the new one.
            app.WaitOnBrowser(() =>
                app.AskPage(
                    "!!document.querySelector('.piece') && [...document.images].every(image => image.naturalWidth) ? document.title : ''"
                ) == course.Title
            );
            // Breathing scores by the clock. Elsewhere the first piece is the right one, and numbers go in order.
            if (course.Key == "breathe")
                continue;
            bool Scored() => app.AskPage("document.getElementById('score').textContent") == "1";
            if (course.Key != "numbers")
            {
                app.TapInPageUntil(".piece", Scored);
                continue;
            }
            // The nth-child selector counts from 1, so the loop runs from 1 to 5 inclusive. The
            // score is read only after the whole row has been tapped.
            for (var place = 1; place <= NumberPieces; place++)
                app.TapInPage($".piece:nth-child({place})");
            app.WaitOnBrowser(Scored);
        }
    }

    /// <summary>
    /// Expects to be able to reach the amblyopia hub, and leaves the help open if this is its first
    /// showing.
    /// </summary>
    private static TestApp Enter(TestApp app) =>
        app.GoToHub(Zone.Amblyopia).TapTo("拓展课程", ScreenNames.AmblyopiaExpand);

    private static void Browse(TestApp app)
    {
        Enter(app)
            .WaitForText("拓展课程怎么玩")
            .Wait(0.3f)
            .Shot("help")
            .Tap("Close")
            .Tap("跟着看")
            .Settle()
            .Shot("guest");
        // A guest sees the courses of the chosen type only.
        Assert.True(app.Shows("追小鱼") && !app.Shows("数字排队"));
        // The argument runs first, so the login is finished before Enter goes to the screen again.
        // The help was closed earlier and must not come back.
        Enter(app.TapTo("ButYou", ScreenNames.Login).LogIn()).Wait(4).Shot("courses").Wait(0.5f);
        Assert.True(app.CanTap("ButTrain") && !app.Shows("怎么玩"));
        app.TapTo("Back", ScreenNames.Hub(Zone.Amblyopia));
    }

    private static void PlayCourses(TestApp app)
    {
        Enter(app.LogIn()).ClosePanels().Settle().Wait(1).Shot("types");
        // Pairs each type to tap with the name of its picture.
        foreach (var (type, moment) in new[] { ("仔细看", "odd"), ("跟着看", "chase") })
        {
            app.Tap(type).TapTo("ButTrain", ExpandScreens.PlayerScene).WaitForText("00:00", 0).WaitForPage();
            // A page may move or change its pieces, so the tap is repeated until the score reads
            // 1.
            app.TapInPageUntil(".piece", () => app.AskPage("document.getElementById('score').textContent") == "1");
            app.LetPagePaint().Shot(moment).Wait(0.3f).TapTo("Back", ScreenNames.AmblyopiaExpand);
            // Leaving the player must clear the chosen course, so that it isn't carried over into
            // the next one.
            Assert.Null(ScreenStores.Instance.ChosenExpandCourse);
        }
        // Expand courses make no training record, even when they have been played and scored.
        Assert.Empty(app.Server.Database.Run(Server.TrainingRecords.All));
    }
}
