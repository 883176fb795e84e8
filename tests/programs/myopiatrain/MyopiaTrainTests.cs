/*
 * Checks the parts of the myopia courses that a plain play-through does not measure: the ring
 * pattern, the countdown, the growing picture, the flipper's rhythm, the choice of videos and the
 * chain from the hub. The ring tests call the layout directly. The others run the app, mostly
 * through Begin, and read the state of the scene's manager between timed waits.
 */
using System.Text.RegularExpressions;
using Lumora.Server;

namespace Lumora.Programs.MyopiaTrain;

public sealed class MyopiaTrainTests
{
    /// <summary>
    /// In the 330 square the edge is 165 from the centre. Ring 1 at radius 150 therefore loses one
    /// of its 7 circles, and rings 2 and 3 at 200 and 250 keep none.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, new[] { 7, 9, 12, 14, 16, 19, 21, 24 })]
    [InlineData(330, 330, new[] { 6, 0, 0 })]
    public void Light_wave_rings_keep_only_whole_circles(float width, float height, int[] perRing)
    {
        var circles = new LightWaveRings().Fill(Rect.Around(default, new(width, height))).ToList();

        Assert.Equal(perRing, perRing.Select((_, i) => circles.Count(circle => circle.Ring == i + 1)));
        // Equal totals rule out circles in rings beyond those listed.
        Assert.Equal(perRing.Sum(), circles.Count);
        // Ring 1 lies 50 beyond the empty centre of 100, and each further ring 50 beyond the last.
        Assert.All(circles, circle => Assert.Equal(100 + 50 * circle.Ring, circle.Position.Length(), tolerance: 0.01f));
    }

    [Fact]
    public void Light_wave_settings_are_raised_to_their_bounds()
    {
        var rings = new LightWaveRings
        {
            Spacing = 1,
            ExclusionRadius = -5,
            MinLayers = 2,
            MaxLayers = 0,
        };

        var circles = rings.Fill(Rect.Around(default, new(1000))).ToList();

        // Ring 1 lies at the empty radius plus the spacing. Unraised that would be -5 + 1 = -4;
        // with the bounds applied it is 10. Circles appear although MaxLayers is 0, below
        // MinLayers.
        Assert.Equal((12, new Vector2(10, 0)), (circles.Count, circles[0].Position));
    }

    [Fact]
    public void The_countdown_shows_twelve_down_to_one_before_practice()
    {
        using var app = Begin("LightWaveVR");
        // The half second puts the checks in the middle of each number, away from the moment it
        // changes.
        app.WaitForText("马上开始", 15).Wait(0.5f);
        for (var number = 12; number >= 1; number--)
        {
            // The number stands in two texts at once, and no circle may appear before the count is
            // over.
            Assert.Equal(2, app.Texts().Count(text => text == $"{number}"));
            Assert.Empty(app.FindAll<LightWaveCircleItem>());
            app.Wait(1);
        }

        app.Find<LightWaveViewCircle>().GeneratePattern();
        // 122 is the sum of the eight rings in the 1920 by 1080 case above.
        Assert.Equal(122, app.Step().FindAll<LightWaveCircleItem>().Count);
        Assert.Equal(3, app.Wait(3).FindAll<LightWaveCircleItem>().Select(circle => circle.Color).Distinct().Count());
    }

    [Fact]
    public void The_growing_picture_turns_every_two_seconds_and_freezes_at_the_end()
    {
        using var app = Begin("AdjustVR");
        var manager = app.Find<AdjustManager>();
        float Scale() => manager.ImageIcon.Node.LocalScale.X;
        // The first movement of the timer is the zero point for the scales below.
        app.WaitUntil(() => manager.Timer > 0, 30);
        Assert.Equal("120", app.Find<VRCountController>().TimeCountText);

        // The scale runs between 0.25 and 2 in two seconds, so after one second it is halfway:
        // (0.25 + 2) / 2 = 1.125. The turn comes at 2 s, and at 4 s it is back at 0.25.
        foreach (var expected in (float[])[1.125f, 2, 1.125f, 0.25f])
        {
            app.Wait(1);
            Assert.Equal(expected, Scale(), tolerance: 0.06f);
        }
        app.WaitUntil(() => manager.Frame.OverPanel.Active, 120);
        Assert.Equal(120, manager.Timer, tolerance: 0.05f);
        // The end panel must stop the picture as well as the timer, so the scale may not change at
        // all in the next second.
        var frozen = Scale();
        app.Wait(1);
        Assert.Equal(frozen, Scale());

        app.Tap("否").Wait(8).Settle();
        Assert.DoesNotContain("VR", app.Scene);
        Assert.Single(app.Server.Database.Run(TrainingRecords.All));
    }

    [Fact]
    public void The_flipper_keeps_its_level_and_its_seven_second_rhythm()
    {
        using var app = new TestApp();
        app.StartCourse("Relaxation").Tap("双眼").Tap("DropdownStall").Tap("3档 适中").Tap("开始训练");
        var manager = app.Find<RelaxationManager>();
        app.Wait(0.5f);

        var shown = "";
        // Samples fall at 0.5 s, 1.5 s and so on, in the middle of each second.
        for (var second = 0; second < 10; second++, app.Wait(1))
            shown +=
                manager.SmallIcon.Node.Active ? 's'
                : manager.BigIcon.Node.Active ? 'B'
                : '-';

        // After two empty seconds the small icon shows for 3 s and the big one for 4 s, which
        // makes the seven, and then the small one returns.
        Assert.Equal("--sssBBBBs", shown);
        Assert.NotSame(manager.SmallIcon.Sprite, manager.BigIcon.Sprite);
        app.Tap("Back").Tap("VR模式").WaitForScene("RelaxationVR").Tap("双眼");
        // Index 2 is the third level, chosen in the flat scene and still set in the VR one.
        Assert.Equal(2, app.Find<Dropdown>().Value);
    }

    [Fact]
    public void Field_broadening_counts_only_watching_and_starts_no_video_after_the_end()
    {
        using var app = Begin("BroadenHorizons");
        var manager = app.Find<BroadenHorizonsManager>();
        var player = manager.VideoPlayer.VideoPlayer;
        app.Wait(10).Tap("Back").Wait(20).Tap("开始训练").Wait(1);
        // 10 s of watching and 1 s after the return give 11. The 20 s spent in the menu must not
        // count.
        Assert.InRange(manager.Timer, 11, 11.5f);

        var started = 0;
        player.Prepared += () => started++;
        // Waiting for one whole length passes the end of the current video once, so one new video
        // is prepared.
        app.Wait(player.Length);
        Assert.Equal(1, started);

        app.WaitUntil(() => manager.Frame.OverPanel.Active, 120);
        // The video running when time is up plays to its end, but nothing may follow it.
        Assert.True(player.IsPlaying);
        app.Wait(player.Length + 1);
        Assert.False(player.IsPlaying);
    }

    [Theory]
    [InlineData("BroadenHorizons", 5)]
    [InlineData("BroadenHorizonsVR", 6)]
    public void Field_broadening_draws_from_its_own_number_of_videos(string scene, int videos)
    {
        using var app = Begin(scene);
        var player = app.Find<BroadenHorizonsManager>().VideoPlayer.VideoPlayer;
        app.WaitUntil(() => player.IsPlaying, 40);
        var drawn = new HashSet<string>();
        for (var video = 0; video < 50; video++)
        {
            // A video seen before plays from the file cache, under a name of its own before the file's.
            drawn.Add(Regex.Match(player.Url, @"BroadenHorizons-\d+\.mp4$").Value);
            // Jumping to the end brings on the next draw without watching. A position below 1 then
            // tells the new video from the finished one.
            player.Position = player.Length;
            app.WaitUntil(() => player.IsPlaying && player.Position < 1, 5);
        }
        Assert.Equal(Enumerable.Range(0, videos).Select(number => $"BroadenHorizons-{number}.mp4"), drawn.Order());
    }

    [Fact]
    public void The_hub_starts_the_whole_chain()
    {
        using var app = new TestApp();
        app.LogIn().GoToHub(Zone.Myopia).Tap("自动VR训练").WaitForScene("LightWaveVRAuto");
        MyopiaTrainPlay.PlayChain(app);
    }

    /// <summary>
    /// Starts practice with both eyes; the caller disposes the app.
    /// </summary>
    private static TestApp Begin(string scene) => new TestApp().StartCourse(scene).Tap("双眼").Tap("开始训练");
}
