/*
 * Checks the self-test in two layers. The first tests work on EyeFinding, SelfTestResult and
 * MarkLine alone, without an app: labels, result order and the points of a sweep. The later ones
 * open a scene directly, start the right eye's test and measure a sweep by game time, by the clips
 * heard, or by what the cameras and marks are set to. Flat and headset scenes share these tests
 * and differ in the countdown, which is 0 or 12.
 */
namespace Lumora.Programs.StrabismusTest;

public sealed class StrabismusSelfTestTests
{
    /// <summary>
    /// Hour 2 is 外斜 for the left eye and 内斜 for the right, so the direction depends on both. A
    /// number of 0 or -1 gives no degree, and neither do the vertical hours 6 and 12, even with
    /// number 5. Hour 20 stands for no difficult hour and leaves both labels blank.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 1, "外斜", "重度+")]
    [InlineData(true, 2, 12, "内斜", "微小-")]
    [InlineData(false, 7, 0, "内斜", "--")]
    [InlineData(true, 11, -1, "外斜", "--")]
    [InlineData(true, 6, 5, "垂直斜视", "--")]
    [InlineData(false, 12, 5, "垂直斜视", "--")]
    [InlineData(false, 20, 5, "--", "--")]
    public void The_labels_follow_from_eye_hour_and_number(
        bool isRight,
        int hour,
        int number,
        string direction,
        string degree
    )
    {
        var eye = new EyeFinding(isRight) { Time = hour, Number = number };
        Assert.Equal((direction, degree), (eye.Direction, eye.Degree));
    }

    [Fact]
    public void The_numbers_1_to_12_of_a_turned_eye_run_from_the_strongest_degree_to_the_slightest()
    {
        // Four grades of three steps each, so number 5 is 中度 and number 7 is 轻度+. Hour 3 is used
        // because a vertical hour would give no degree.
        Assert.Equal(
            ["重度+", "重度", "重度-", "中度+", "中度", "中度-", "轻度+", "轻度", "轻度-", "微小+", "微小", "微小-"],
            Enumerable.Range(1, 12).Select(number => new EyeFinding(isRight: true) { Time = 3, Number = number }.Degree)
        );
    }

    [Fact]
    public void The_result_gives_an_untested_eye_s_hour_and_number_as_minus_1()
    {
        var right = new EyeFinding(isRight: true) { Time = 3, Number = 5 };
        // The right eye's four values come before the left eye's, and the left eye here has
        // neither hour nor number set.
        Assert.Equal(
            new SelfTestResult("3", "5", "内斜", "中度", "-1", "-1", "--", "--"),
            new SelfTestResult(right, new EyeFinding(isRight: false))
        );
    }

    /// <summary>
    /// A line has 13 points, 0 to 12, with y growing upwards: hour 3 runs left to right at height
    /// 540, hour 6 from 1040 down to 40. Each line is centred on (960, 540), which is why hour 9 is
    /// hour 3 reversed.
    /// </summary>
    [Theory]
    [InlineData(1, 384, 40, 1536, 1040)]
    [InlineData(2, 40, 216, 1880, 864)]
    [InlineData(3, 40, 540, 1880, 540)]
    [InlineData(4, 40, 864, 1880, 216)]
    [InlineData(5, 384, 1040, 1536, 40)]
    [InlineData(6, 960, 1040, 960, 40)]
    public void The_marks_run_towards_the_hour_and_backwards_for_the_opposite_one(
        int hour,
        int x0,
        int y0,
        int x12,
        int y12
    )
    {
        static Vector2[] Line(int hour) => [.. MarkLine.TimeOrNum(hour).Select(point => Vector2.Round(point))];
        var line = Line(hour);
        Assert.Equal((new Vector2(x0, y0), new Vector2(x12, y12)), (line[0], line[12]));
        Assert.Equal(line.Reverse(), Line(hour + 6));
    }

    [Theory]
    [InlineData(StrabismusSelfTest.FlatScene, 0, 15)]
    [InlineData(StrabismusSelfTest.VrScene, 12, 28)]
    public void A_sweep_started_again_runs_once_and_keeps_its_time(string scene, int countdown, int clips)
    {
        using var app = new TestApp().Arrive().OpenDirectly(scene).Tap("测右眼").Tap("开始").Wait(20);
        List<AudioClip> heard = [];
        Audio.Played += heard.Add;
        var start = Time.Elapsed;
        // Starts the sweep a second time, 20 s into the first. Listening and timing begin just
        // before, so a first run still going would show up as surplus clips or a wrong duration.
        app.Find<SelfTestRunner>().ButtonEyeDirectionStart();
        app.WaitForText("坚持5秒困难的时间点", 100);

        // The countdown is 12 clips as well as 12 s. In the headset the first prompt is clip 0,
        // the countdown clips 1 to 12 and the second prompt clip 13; the flat scene has only the
        // first prompt.
        var prompts = heard[0].Length + (countdown > 0 ? heard[countdown + 1].Length : 0);
        Assert.Equal(prompts + countdown + 13 * 5, Time.Elapsed - start, tolerance: 0.5f);
        Assert.Equal(clips, heard.Count);

        // Without a difficult hour there is no degree sweep: the next step is already the result,
        // and the stored hour is 20.
        app.Tap("都不困难").Tap("下一步").WaitForText("没有发现看起来困难的方向");
        app.TapTo("完成", StartScene.Name);
        Assert.Equal(20, ProgramStores.Instance.SelfTest.Right.Time);
    }

    [Theory]
    [InlineData(StrabismusSelfTest.FlatScene, 0)]
    [InlineData(StrabismusSelfTest.VrScene, 12)]
    public void The_degree_sweep_holds_the_start_and_each_of_its_13_marks_for_5_s(string scene, int countdown)
    {
        using var app = new TestApp().Arrive().OpenDirectly(scene).Tap("测右眼").Tap("开始");
        // The degree sweep is reached only with an hour that has a degree, so hour 5 is chosen
        // first.
        app.WaitForText("坚持5秒困难的时间点", 150).Tap("Choice 5").Tap("下一步").WaitForText("右眼程度检测");
        List<AudioClip> heard = [];
        Audio.Played += heard.Add;
        var start = Time.Elapsed;
        app.Tap("开始").WaitForText("方向5；程度--；", 150);

        // Only these two clips count as adding time; others may be heard without lengthening the
        // expected sweep. In the flat scene the total is the prompts plus 70 s.
        var prompts = heard.Where(clip => clip.Name is "SS_请做好准备" or "ST_VR请将手机放置").Sum(clip => clip.Length);
        Assert.Equal(prompts + countdown + 5 + 13 * 5, Time.Elapsed - start, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(StrabismusSelfTest.FlatScene, 0.95f)]
    [InlineData(StrabismusSelfTest.VrScene, 0.4f)]
    public void The_number_line_of_the_degree_sweep_is_shrunk(string scene, float scale)
    {
        using var app = new TestApp().Arrive().OpenDirectly(scene).Tap("测右眼").Tap("开始");
        app.WaitForText("坚持5秒困难的时间点", 150).Tap("Choice 3").Tap("下一步").WaitForText("右眼程度检测");
        // The mark must exist and hang under its parent, since the scale is read from that parent.
        app.Tap("开始").WaitUntil(() => Scenes.Find("Mark 0") is { Parent: not null }, 60);
        Assert.Equal(scale, Scenes.Find("Mark 0")!.Parent!.LocalScale.X, tolerance: 1e-4f);
    }

    [Fact]
    public void In_the_headset_both_eyes_see_the_countdown_and_then_only_the_tested_one()
    {
        using var app = new TestApp()
            .Arrive()
            .OpenDirectly(StrabismusSelfTest.VrScene)
            .Tap("测右眼")
            .Tap("开始")
            .Step(2);
        var cameras = app.FindAll<Camera>().ToDictionary(camera => camera.Node.Name);
        Assert.Equal((1, 1), (cameras["LCamera"].LayerMask, cameras["RCamera"].LayerMask));
        // A mask of 1 shows the picture and 0 shows nothing. As the right eye is tested, the left
        // camera is the one to go dark after the countdown.
        app.WaitUntil(() => cameras["LCamera"].LayerMask != 1, 60);
        Assert.Equal((0, 1), (cameras["LCamera"].LayerMask, cameras["RCamera"].LayerMask));
    }
}
