/*
 * Tests the test harness itself, chiefly that it fails when it should. Each test starts a TestApp,
 * brings about a situation such as a covered button, a logged error or an endless wait, and
 * expects an xUnit failure from the next call. LongList is the small game used for tapping: a long
 * scrolling column, a button far off the screen, and one that lays a dialog over everything.
 */
using Xunit.Sdk;

namespace Lumora.Core.Tests.Driving;

/// <summary>The harness must fail where a user would be stuck, or no play proves anything.</summary>
public sealed class HarnessTests
{
    [Fact]
    public void A_tap_scrolls_to_its_button_but_fails_on_a_covered_or_absent_one()
    {
        var pressed = new List<int>();
        using var app = new TestApp(new() { ExtraGames = [new LongList(pressed)] });
        // Button 30 lies below the 600 high view and button 2 is near its top, so the harness has
        // to scroll down and then back up.
        app.Arrive().OpenDirectly(LongList.Name).Tap("第30个").Tap("第2个");
        Assert.Equal([30, 2], pressed);

        Assert.ThrowsAny<XunitException>(() => app.Tap("远处"));
        app.Tap("盖住");
        // The same tap worked before the dialog was shown, so the cover alone makes it fail.
        Assert.ThrowsAny<XunitException>(() => app.Tap("第2个"));
    }

    [Fact]
    public void A_logged_error_fails_the_next_step()
    {
        using var app = new TestApp();
        Log.Error("broken");
        Assert.ThrowsAny<XunitException>(() => app.Step());
    }

    [Fact]
    public void Forgetting_the_log_fails_on_an_error_logged_before_and_keeps_what_follows()
    {
        using var app = new TestApp();
        app.Arrive();
        Assert.NotEmpty(app.LogEntries);
        app.ForgetCheckedLog();
        Assert.Empty(app.LogEntries);

        Log.Error("broken");
        // An error must not be forgotten unseen, so clearing the log throws here instead of
        // dropping the entry.
        Assert.ThrowsAny<XunitException>(app.ForgetCheckedLog);
        Log.Info("afterwards");
        Assert.Contains(app.LogEntries, entry => entry.Message == "afterwards");
    }

    [Fact]
    public void A_loop_that_never_ends_fails_once_its_patience_is_spent()
    {
        using var app = new TestApp(new() { Patience = TimeSpan.FromSeconds(3) });
        Action forever = () =>
        {
            // Each wait is short and would pass by itself; it is the sum of them that uses up the
            // patience.
            while (true)
                app.Wait(1);
        };
        var failure = Assert.ThrowsAny<XunitException>(forever);
        Assert.Contains("its whole patience", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_app_that_a_failed_test_left_behind_does_not_fail_the_next_test_on_its_thread()
    {
        // Assigned inside the lambda before WaitUntil throws, so the test can still look at the
        // app although nothing disposed of it.
        TestApp? left = null;
        Exception? failure = null;
        // A thread of its own, so that a fault here cannot reach the runner's threads.
        var thread = new Thread(() =>
        {
            try
            {
                // As when a helper fails before the test's "using" holds the app it made.
                Assert.ThrowsAny<XunitException>(() => (left = new TestApp()).WaitUntil(() => false, 0.1f));
                // Starting the next app on the same thread must clear away the one left behind:
                // its data folder is gone and its steps throw.
                using var next = new TestApp();
                next.Arrive();
                Assert.False(Directory.Exists(left!.DataFolder));
                Assert.Throws<ObjectDisposedException>(() => left.Step());
            }
            catch (Exception error)
            {
                // An exception that escapes a plain thread ends the process, so it is kept and
                // checked by the test's own thread after Join.
                failure = error;
            }
        });
        thread.Start();
        thread.Join();
        Assert.Null(failure);
    }

    private sealed class LongList(List<int> pressed) : IGame
    {
        public const string Name = "LongList";

        public IEnumerable<SceneEntry> Scenes => [new(Name, "长列表", Build)];

        private void Build(Scene scene)
        {
            // Hidden at first, so the buttons can be tapped until the button named 盖住 makes it
            // active.
            var cover = Ui.Dialog("盖住了").Hidden();
            var buttons = Enumerable.Range(1, 30).Select(n => Ui.Button($"第{n}个", () => pressed.Add(n)).Node);
            Ui.Canvas(
                Ui.Scroll(Ui.Column([.. buttons])).Sized(500, 600),
                Ui.Button("远处", () => { }).At(5000, 0),
                Ui.Button("盖住", () => cover.Node.Active = true).At(600, 0),
                cover
            );
        }
    }
}
