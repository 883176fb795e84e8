/*
 * Drives real widgets in a running app through its input feed and looks at what a user would see:
 * clicks that arrive, boxes on the screen, colours and sizes. xUnit makes a new instance for each
 * case, so each has its own Runtime and its own list of errors. A test builds a canvas, lets the
 * app step, taps, and asserts; Dispose then fails the test if an error was logged on the way, even
 * when its own assertions held.
 */
namespace Lumora.Art.Tests.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly Runtime _app = new();
    private readonly List<LogEntry> _errors = [];

    public WidgetTests() => Log.Written += entry => _errors.AddRange(entry.IsError ? [entry] : []);

    public void Dispose()
    {
        // The app is shut down before the check, so errors logged while it closes count as well.
        _app.Dispose();
        Assert.Empty(_errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dialog_holds_its_content_and_blocks_what_is_behind_until_it_closes(bool isUnderCanvas)
    {
        var clicks = 0;
        var behind = Ui.BackButton(() => clicks++);
        var text = Ui.Label(new string('字', 60));
        var dialog = Ui.Dialog("暂停", text, Ui.Button("继续")).WithCloseButton().Hidden();
        // In the second case the canvas gets null in place of the dialog, which must then show and
        // block just the same without having been put under a canvas.
        Ui.Canvas(isUnderCanvas ? dialog : null, behind);

        dialog.Open();
        _app.StepSeconds(0.2f);
        Tap(behind);
        Assert.Equal(0, clicks);
        Assert.Equal(Display.Center, dialog.Panel.ScreenCenter);
        // A box equals its intersection with another only if it lies wholly inside, so the sixty
        // characters must not spill out of the panel.
        Assert.Equal(text.ScreenBox, text.ScreenBox.Intersect(dialog.Panel.ScreenBox));

        // The first tap behind was swallowed and the second gets through, which makes the count
        // exactly one.
        Tap(Scenes.Find("Close")!);
        Tap(behind);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_switch_clicks_when_pressed_unless_it_leaves_its_sound_to_the_game(bool clicks)
    {
        var heard = new List<AudioClip>();
        Audio.Played += heard.Add;
        var toggle = Ui.Toggle("声音", true, clicks: clicks);
        Ui.Canvas(toggle);
        _app.Step();

        Tap(toggle.Node);
        // The switch turns off in both cases; the flag decides about the sound alone.
        Assert.False(toggle.IsOn);
        Assert.Equal(clicks, heard.Contains(Sfx.Click));
    }

    [Fact]
    public void A_dropdown_opens_on_screen_outside_any_mask_at_its_choice()
    {
        var changes = new List<int>();
        var dropdown = Ui.Dropdown(Enumerable.Range(0, 30).Select(level => $"第{level}关"), 20, changes.Add);
        // A view 160 high at the bottom of the screen would cut off a list of thirty entries, or
        // push it off the screen, if the list stayed within the view.
        Ui.Canvas(Ui.Scroll(Ui.Column(dropdown), 600, 160).Anchored(Anchor.Bottom));

        Tap(dropdown);
        // Tapped without scrolling, so the list must open near entry 20 for entry 22 to be within
        // reach.
        Tap(Scenes.Find("第22关")!);
        Assert.Equal(("第22关", false), (dropdown.Text, dropdown.IsOpen));

        Tap(dropdown);
        Assert.True(dropdown.IsOpen);
        Tap(dropdown);
        Assert.False(dropdown.IsOpen);
        // Levels count from 0, so the index equals the number in the text. Opening and closing
        // without a choice must report nothing.
        Assert.Equal([22], changes);
    }

    [Fact]
    public void Every_control_is_large_enough_and_the_dark_look_has_only_greys()
    {
        Ui.UseDarkLook();
        var canvas = Ui.Canvas(
            Ui.Panel(
                Ui.Button("好", null, Icons.Play, Theme.Orange),
                Ui.IconButton(Icons.Menu),
                Ui.Tabs(["一", "二"]),
                Ui.Toggle("声音", true),
                Ui.Checkbox("", true),
                Ui.Slider(),
                Ui.Dropdown(["一"]),
                Ui.TextField("名字"),
                Ui.Card(Ui.Stat("得分"), Ui.Stars(1), Ui.ProgressBar(0.5f), Ui.Pill("一", colour: Theme.Pink))
            )
        );
        // Sizes are read after a step, so that the layout has run.
        _app.Step();

        // The orange button and the pink pill are there on purpose: colours asked for by name must
        // turn grey too.
        Assert.All(
            canvas.Node.AllInChildren<Graphic>(),
            graphic =>
                Assert.True(graphic.Color.R == graphic.Color.G && graphic.Color.G == graphic.Color.B, graphic.Node.Path)
        );
        Assert.All(
            canvas.Node.AllInChildren<Control>(),
            control =>
                Assert.True(
                    MathF.Min(control.Node.Rect.Width, control.Node.Rect.Height) >= Theme.SmallestControl,
                    control.Node.Path
                )
        );

        // Loading a scene must bring back the bright look, so one scene's dark look does not leak
        // into the next.
        Scenes.Register("Next", _ => { });
        Scenes.Load("Next");
        _app.Step();
        Assert.Same(Look.Bright, Ui.Look);
    }

    [Fact]
    public void Text_reads_well_on_a_button_of_any_colour()
    {
        Color[] colors =
        [
            Theme.Orange,
            Theme.Blue,
            Theme.Green,
            Theme.Violet,
            Theme.Pink,
            Theme.Red,
            Theme.Gold,
            Theme.Sky,
            Color.White,
            Color.Yellow,
        ];
        foreach (var look in new[] { Look.Bright, Look.Dark })
            Assert.All(colors.Select(look.Control), pair => Assert.True(Theme.Contrast(pair.Ground, pair.Text) >= 3));
    }

    /// <summary>
    /// Moves the pointer to the middle of the target and presses there, rather than calling its
    /// handler, so whatever lies on top gets the tap. The steps afterwards let the app take in the
    /// press and the release.
    /// </summary>
    private void Tap(IHasNode target)
    {
        _app.InputFeed.MovePointer(target.ScreenCenter);
        _app.InputFeed.SetKey(Key.MouseLeft, true);
        _app.InputFeed.SetKey(Key.MouseLeft, false);
        _app.StepSeconds(0.1f);
    }
}
