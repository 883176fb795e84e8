/*
 * Operates toggles, sliders, scroll views and text fields through simulated input and checks their
 * values and events. Input takes effect in a frame step, which the helpers include or the test
 * makes itself. Expected numbers follow from the sizes given to the controls.
 */
namespace Lumora.Engine.Tests.Ui;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void A_group_keeps_exactly_one_toggle_on()
    {
        var group = new ToggleGroup();
        var mark = new Node();
        var first = Show(new Toggle(true) { Group = group, OnMark = mark }).At(-200, 0);
        var second = Show(new Toggle { Group = group });
        var changes = new List<string>();
        first.Changed += isOn => changes.Add($"first {isOn}");
        second.Changed += isOn => changes.Add($"second {isOn}");

        Tap(second.ScreenCenter);
        // Tapping the toggle that is on must change nothing, or the group would be left with none;
        // hence two changes in all.
        Tap(second.ScreenCenter);

        Assert.Equal(["first False", "second True"], changes);
        Assert.Equal((second, false), (group.Current, mark.Active));
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_steps_and_stops_at_its_ends()
    {
        var slider = Show(new Slider(1, 11) { Step = 2 }).Sized(500, 80);

        // The slider spans 10 units over 500, so 60 right of the centre is 6 + 1.2 = 7.2, which
        // snaps to 7, three steps of 2 above 1.
        Tap(slider.ScreenCenter + new Vector2(60, 0));
        Assert.Equal(7, slider.Value);

        Drag(slider.ScreenCenter, new(-900, 300));
        Assert.Equal(1, slider.Value);
    }

    [Theory]
    [InlineData(false, 0, 700)]
    [InlineData(true, -300, 1300)]
    public void A_list_stops_at_its_ends_unless_it_is_unrestricted(bool unrestricted, float first, float last)
    {
        // Ten blocks of 100 in a view of 300 leave 700 to scroll.
        var items = Enumerable.Range(0, 10).Select(_ => Block(100, 100)).ToArray();
        var view = New(new Mask())
            .Sized(300, 400)
            .Under(Screen)
            .Node.Add(new ScrollView(New(new RowLayout()).With(items), ScrollDirection.Horizontal));
        view.IsUnrestricted = unrestricted;
        // The vertical 50 is dropped in both cases, because the view scrolls horizontally.
        view.Offset = new(-300, 50);
        Assert.Equal(new Vector2(first, 0), view.Offset);
        view.Offset = new(1300, 0);
        Assert.Equal(new Vector2(last, 0), view.Offset);
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_and_glides_without_a_click()
    {
        var clicks = 0;
        var items = Enumerable.Range(0, 50).Select(_ => New(new Button(() => clicks++))).ToArray();
        var view = New(new Mask())
            .Sized(300, 400)
            .Under(Screen)
            .Node.Add(new ScrollView(New(new ColumnLayout()).With(items)));

        var speedAtLetGo = 0f;
        // Taken in the event, since the glide afterwards slows the speed down.
        view.DragEnded += () => speedAtLetGo = view.Velocity.Y;
        Drag(items[3].ScreenCenter, new(0, 200));
        var letGoAt = view.Offset.Y;
        Assert.InRange(speedAtLetGo, 1000, 20000);
        // Time for the glide to carry the list further and die out.
        App.StepSeconds(3);
        Assert.Equal(0, clicks);
        Assert.InRange(letGoAt, 200, 250);
        Assert.InRange(view.Offset.Y, letGoAt + 100, 2000);

        // Scrolls far past the end: the content is 5000 high and the view 400, so the offset stops
        // at 4600.
        App.InputFeed.Scroll(-1000);
        App.Step();
        Assert.Equal(new Vector2(0, 4600), view.Offset);

        // Reveal brings the button to the middle of the view, and a plain tap on it still clicks
        // after the earlier drag.
        view.Reveal(items[20]);
        Tap(items[20].ScreenCenter);
        Assert.Equal((1, view.ScreenCenter), (clicks, items[20].ScreenCenter));

        // Without content there is nothing to scroll, so the offset must return to zero.
        view.Content.DestroyChildren();
        App.StepSeconds(0.1f);
        Assert.Equal(Vector2.Zero, view.Offset);
    }

    [Fact]
    public void A_field_edits_at_the_caret_and_only_while_it_is_selected()
    {
        var field = NewField();
        var submitted = "";
        field.Submitted += text => submitted = text;
        // The field is not selected yet, so this is ignored, as is 晚 after Enter has ended the
        // editing.
        Type("早");
        Tap(field.ScreenCenter);

        Type("你好吗");
        // The caret goes before 吗, Backspace removes 好 and typing gives 你们吗. Shift+Home and Ctrl+X
        // cut 你们, which is pasted back after 吗.
        Press(Key.Left);
        Press(Key.Backspace);
        Type("们");
        Press(Key.LeftShift, Key.Home);
        Press(Key.LeftControl, Key.X);
        Press(Key.End);
        Press(Key.LeftControl, Key.V);
        // 45 from the left edge lies closest to the gap after the first character, so the mark
        // lands there.
        Tap(field.ScreenBox.At(Anchor.Left) + new Vector2(45, 0));
        Type("!");
        Press(Key.Enter);
        Type("晚");

        Assert.Equal(("吗!你们", "吗!你们"), (submitted, field.Text));
    }

    [Fact]
    public void A_field_filters_what_is_pasted_and_never_gives_a_password_away()
    {
        var field = NewField();
        (field.MaxLength, field.IsPassword) = (5, true);
        // Line breaks and the emoji are left out before the limit of five applies, which leaves
        // a<b>c.
        Clipboard.Current.Text = "a\r\n😀<b>cdef";
        Tap(field.ScreenCenter);

        Press(Key.LeftControl, Key.V);
        Press(Key.LeftControl, Key.A);
        // Copying from a password field must leave the clipboard as it was.
        Press(Key.LeftControl, Key.C);
        Assert.Equal(("a<b>c", "•••••"), (field.Text, field.Node.GetInChildren<Label>()!.Text));
        Assert.EndsWith("cdef", Clipboard.Current.Text);

        field.Accepts = char.IsAsciiDigit;
        // The text is still selected from Ctrl+A, so the first digit replaces it, while x is
        // refused.
        Type("1x2");
        Assert.Equal("12", field.Text);
    }

    [Fact]
    public void Tab_moves_to_the_next_field_and_the_back_key_only_ends_editing()
    {
        var (first, second) = (NewField().At(0, 200), NewField());
        Tap(first.ScreenCenter);

        Press(Key.Tab);
        Assert.Equal(second, Pointer.Selected);

        // The field uses up the key press, so TakeBack finds none left for the game.
        Hold(Key.Escape);
        Assert.Null(Pointer.Selected);
        Assert.False(Input.TakeBack());
    }

    private TextField NewField()
    {
        var label = New(new Label());
        return Block(400, 80).Under(Screen).With(label).Add(new TextField(label));
    }

    private void Type(string text)
    {
        App.InputFeed.Type(text);
        App.Step();
    }
}
