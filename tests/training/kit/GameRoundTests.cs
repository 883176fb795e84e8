/*
 * Plays rounds and countdowns inside a sample scene and reads the results back from the panels,
 * the preferences and the log. The builder handed to SampleGame creates the round or clock, and
 * the test then drives it by taps, direct calls and waits. The waits in the countdown test build
 * on each other, so changing one shifts the fractions of a second that later checks rely on.
 */
namespace Lumora.Training;

public sealed class GameRoundTests
{
    private const string Key = "SampleHistory";

    [Fact]
    public void The_round_begins_by_showing_its_side_and_ends_keeping_only_a_better_best()
    {
        // Assigned inside the builder; the start callback reads the variable only when it runs, by
        // which time the round exists.
        GameRound round = null!;
        using var app = SampleGame.Open(_ =>
        {
            round = new(
                GamePanels.Start(() => round.Begin()),
                GamePanels.Result(),
                new(Key),
                GamePanels.Side([Ui.Stat("得分")])
            );
            round.MenuOrStart(() => round.Begin());
        });
        Assert.False(app.Shows("得分"));
        app.Tap("开始游戏");
        Assert.True(app.Shows("得分") && !app.CanTap("开始游戏"));

        // Each end: the score, whether it was a new best, and what the panel says.
        var ends = new[] { 0, 120, 80, 120, 121 }
            .Select(score => (round.End(score), round.Result.Score.Text, round.Result.Best.Text))
            .ToList();
        Assert.Equal(
            [
                (false, "0", "历史最佳：0"),
                (true, "120", "历史最佳：120"),
                (false, "80", "历史最佳：120"),
                (false, "120", "历史最佳：120"),
                (true, "121", "历史最佳：121"),
            ],
            ends
        );
        Assert.True(round.IsOver && app.Shows("历史最佳：121"));
        Assert.Equal(121, Prefs.GetInt(Key));
        // Five scores make five entries, because 120 is logged both times.
        Assert.Equal(5, app.LogEntries.Count(entry => entry.Message is "0" or "120" or "80" or "121"));
    }

    [Fact]
    public void A_round_can_keep_its_score_out_of_the_log_and_its_panel_shut_in_another_wording()
    {
        GameRound round = null!;
        using var app = SampleGame.Open(_ =>
            round = new(GamePanels.Start(() => { }), GamePanels.Result(), new(Key, BestScore.AsciiColon))
            {
                LogsScore = false,
            }
        );
        // Stored after the round was built, yet the panel must show 300, so the best is read when
        // the round ends.
        Prefs.SetInt(Key, 300);

        Assert.False(round.End(120, won: false, opensResult: false));
        Assert.Equal(("历史最佳:300", false), (round.Result.Best.Text, round.IsOver));
        Assert.DoesNotContain(app.LogEntries, entry => entry.Message == "120");
        // The panel stayed shut, but the lost round's wording must already be waiting in it when
        // it is opened by hand.
        round.Result.Open();
        Assert.True(app.Step().Shows("再接再厉"));
    }

    [Fact]
    public void A_countdown_takes_a_second_at_a_time_stands_still_while_paused_and_ends_once()
    {
        Countdown countdown = null!;
        Dialog settings = null!;
        var (ends, ticks) = (0, 0);
        using var app = SampleGame.Open(_ =>
        {
            settings = GamePanels.Pause(stopsTime: false, title: "设置");
            var time = Ui.Stat("剩余秒数");
            GamePanels.Side([time]);
            countdown = new Node("Countdown").Add(new Countdown(time, 3) { PausedBy = settings });
            countdown.Ended += () => ends++;
            countdown.Ticked += () => ticks++;
        });

        // Until Start is called, waiting takes nothing off the clock.
        app.Wait(2);
        Assert.Equal(3, countdown.Seconds);
        countdown.Start();
        app.Wait(0.9f);
        Assert.Equal(3, countdown.Seconds);
        // 0.9 and 0.2 make 1.1 seconds, just past the first whole one, so 3 becomes 2.
        app.Wait(0.2f);
        Assert.True(countdown.Seconds == 2 && app.Shows("2"));

        settings.Open();
        app.Wait(5);
        Assert.Equal((2, 0), (countdown.Seconds, ends));
        settings.Close();

        // The remaining two seconds fit into 2.2, giving ticks at 1 and 0 after the earlier one at
        // 2: three ticks and one end.
        app.Wait(2.2f);
        Assert.Equal((0, 1, 3, false), (countdown.Seconds, ends, ticks, countdown.IsCounting));
        app.Wait(2);
        Assert.Equal(1, ends);

        // Bought time runs on, and ends again.
        countdown.Seconds += 2;
        // The clock stopped counting at zero, so added seconds need a new Start to run.
        countdown.Start();
        app.Wait(2.2f);
        Assert.Equal((0, 2), (countdown.Seconds, ends));

        // A new round's clock keeps none of the last round's part of a second.
        countdown.Start(5);
        // Had the half second survived the second Start, 0.5 and 0.9 would make 1.4 and the clock
        // would already read 4.
        app.Wait(0.5f);
        countdown.Start(5);
        app.Wait(0.9f);
        Assert.Equal(5, countdown.Seconds);
        app.Wait(0.2f);
        Assert.Equal(4, countdown.Seconds);
    }
}
