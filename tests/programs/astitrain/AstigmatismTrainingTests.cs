/*
 * Tests the astigmatism training's package name, its choice of angle and the rhythm of its stars.
 * The tests go through the pages in order, since the board is set up by the choices made there,
 * and then read the board's state directly.
 */
namespace Lumora.Programs.AstigmatismTrain;

public sealed class AstigmatismTrainingTests
{
    [Fact]
    public void Its_package_keeps_the_name_it_was_published_under() =>
        Assert.Equal("AstiTrain", new DeclaredGame(new AstigmatismTraining()).PackageName);

    [Fact]
    public void Training_needs_an_angle_and_the_last_one_chosen_counts()
    {
        using var app = new TestApp();
        app.StartCourse(AstigmatismTraining.Flat).Tap("左眼").Tap("放射线").Tap("下一步");
        // Without an angle the tap on "下一步" leads nowhere, so the angle toggles are still there.
        Assert.Equal(37, app.FindAll<Toggle>().Count);

        app.Tap("90").Tap("30");
        Assert.Equal(
            ["30"],
            app.FindAll<Toggle>()
                .Where(toggle => toggle.Node.GetInChildren<Label>()!.Color == Color.White)
                .Select(toggle => toggle.Node.Name)
        );
        Assert.All(
            app.FindAll<Toggle>().Where(toggle => toggle.Node.Name != "30"),
            toggle => Assert.Equal(Color.Bytes(0, 166, 255), toggle.Node.GetInChildren<Label>()!.Color)
        );

        var board = app.Tap("下一步").Tap("开始训练").Step().Find<AstigmatismTrainingManager>().Board;
        // The board turns the other way from the chosen angle: 30 gives 360 - 30 = 330.
        Assert.Equal(330, board.CenterTran.Angle, tolerance: 0.01f);
        // The row of stars lies at the labelled 75 degrees, counted clockwise from the left.
        var row = Vector2.Normalize(board.Stars[0].Node.Position2D - board.Stars[^1].Node.Position2D);
        // 180 - 75 = 105 is the same direction counted from the right. The row runs from the last
        // star to the first, so a reversed one would fail.
        Assert.InRange(Vector2.Distance(Vector2.FromAngle(180 - 75), row), 0, 0.001f);
    }

    [Fact]
    public void Stars_light_up_one_a_second_in_two_cycles_and_back_stops_them()
    {
        using var app = new TestApp();
        app.StartCourse(AstigmatismTraining.Flat).Tap("右眼").Tap("同心圆").Tap("0").Tap("下一步").Tap("开始训练");
        var board = app.Find<AstigmatismTrainingManager>().Board;
        // Writes full strength as "*", half as "o" and the rest as ".", so a cycle's third second
        // reads "oo*.....".
        string Stars() =>
            string.Concat(
                board.Stars.Select(star =>
                    star.Alpha switch
                    {
                        1 => '*',
                        0.5f => 'o',
                        _ => '.',
                    }
                )
            );

        for (var cycle = 0; cycle < 2; cycle++)
        {
            // The half second puts each check in the middle of a star's second.
            app.WaitUntil(() => Stars() != "........", 15).Wait(0.5f);
            for (var lit = 0; lit < 8; lit++, app.Wait(1))
                Assert.Equal((0, $"{new string('o', lit)}*".PadRight(8, '.')), (board.Picture, Stars()));
            // The picture is still 0 after the first cycle and moves on to 1 after the second.
            Assert.Equal((cycle, "........"), (board.Picture, Stars()));
        }

        // Each cycle above began within 15 seconds, so a board still running would have lit a star
        // by now.
        app.Tap("Back").Wait(15);
        Assert.Equal("........", Stars());
    }
}
