/*
 * Sends taps, drags and key presses to a screen and checks which element receives them and in what
 * order its events come. Buttons made by Counter share one click count, so a test can tell how
 * many taps arrived in total. Later steps in a test build on the elements and counts left by
 * earlier ones.
 */
namespace Lumora.Engine.Tests.Ui;

public sealed class PointerTests : UiTest
{
    /// <summary>
    /// The centre of a screen of 1920 by 1080, where elements shown without a position end up.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    private int _clicks;

    [Fact]
    public void A_click_needs_press_and_release_on_a_usable_button()
    {
        var group = Show(new FadeGroup());
        var button = Counter().Under(group);

        Tap(Middle);
        Assert.Equal((1, button), (_clicks, Pointer.Selected));

        // Pressed on the button but let go beside it; the next drag does the reverse. Neither is a
        // click.
        Drag(Middle, new(300, 0));
        Drag(Middle + new Vector2(300, 0), new(-300, 0));
        button.Interactable = false;
        Tap(Middle);
        (button.Interactable, group.Interactable) = (true, false);
        Tap(Middle);
        Assert.Equal(1, _clicks);
        // A button that cannot be used still keeps the pointer from the game.
        Assert.True(Pointer.IsOverUi);
    }

    [Fact]
    public void Only_what_is_meant_to_block_does_and_the_topmost_wins()
    {
        var button = Counter().Under(Screen);
        Show(new Label("文字"));
        var cover = Show(new Image());
        // The label and the image lie above the button but do not block by default, so the hit
        // goes through to it.
        Assert.Equal(button.Node, Pointer.HitTest(Middle));

        cover.BlocksPointer = true;
        Assert.Equal(cover.Node, Pointer.HitTest(Middle));

        // The group lifts the block from the cover again. The canvas of order -1 lies below the
        // screen, so its button does not win.
        cover.Node.Add(new FadeGroup { BlocksPointer = false });
        Counter().Under(New(new Canvas(-1)));
        Assert.Equal(button.Node, Pointer.HitTest(Middle));

        // The mask reaches 200 to either side of the middle and cuts this button in half: 190 hits
        // it, 210 is outside and hits nothing.
        var window = Counter().At(200, 0).Under(Show(new Mask()).Sized(400));
        Assert.Equal(window.Node, Pointer.HitTest(Middle + new Vector2(190, 0)));
        Assert.Null(Pointer.HitTest(Middle + new Vector2(210, 0)));

        button.Scaled(0);
        Screen.Enabled = false;
        Assert.NotEqual(button.Node, Pointer.HitTest(Middle));
    }

    [Fact]
    public void A_button_that_hides_itself_still_keeps_that_frame_from_the_game_and_is_released()
    {
        var button = Counter().Under(Screen);
        var releases = 0;
        // Hides the button in the middle of the press. The release must still be reported, or the
        // button would stay pressed, but it does not count as a click.
        button.Pressed += () => button.Hidden();
        button.Released += () => releases++;
        MoveTo(Middle);

        Hold(Key.MouseLeft);
        Assert.True(Pointer.IsOverUi);
        Hold(Key.MouseLeft, false);

        Assert.Equal((1, 0, false), (releases, _clicks, button.IsPressed));
    }

    [Fact]
    public void A_drag_reports_its_steps_in_order_and_in_local_coordinates()
    {
        var events = new List<string>();
        var moved = Vector2.Zero;
        // Shown first, so the dragged area after it is the screen's second child, Children[1].
        Show(new PointerArea { Dropped = _ => events.Add("drop") }).At(400, 0);
        Show(
                new PointerArea
                {
                    Pressed = _ => events.Add("press"),
                    Clicked = _ => events.Add("click"),
                    DragStarted = _ => events.Add("start"),
                    Dragged = pointer => moved += pointer.DeltaIn(Screen.Node.Children[1]),
                    Released = _ => events.Add("release"),
                    DragEnded = _ => events.Add("end"),
                }
            )
            .Scaled(2);

        // The dragged area is scaled by 2, so 400 on the screen are 200 in its own coordinates.
        // Ending over another area gives a drop and no click.
        Drag(Middle, new(400, 0));

        Assert.Equal(["press", "start", "release", "drop", "end"], events);
        Assert.Equal(new Vector2(200, 0), moved);
    }

    [Fact]
    public void The_margins_beside_a_portrait_screen_take_taps()
    {
        Display.IsPortrait = true;
        (Screen.CoversMargins, Screen.ReferenceSize) = (true, Display.Landscape);
        var button = Counter().Anchored(Anchor.TopRight).Under(Screen);
        App.Step();

        // A window position close to the top right corner, beside the portrait picture.
        Tap(Display.WindowToScreen(new(1270, 10)));

        Assert.Equal(1, _clicks);
        // Confirms that the button really lies in the margin, beyond the width of the screen.
        Assert.True(button.ScreenCenter.X > Display.Width);
    }

    [Fact]
    public void A_canvas_on_a_camera_fills_its_view_and_left_in_the_world_takes_taps_through_either_eye()
    {
        var button = Counter().At(300, 200).Under(Screen);
        var left = Camera.Perspective(new(3, 2, -5), lookAt: Vector3.Zero);
        Screen.Mode = CanvasMode.OnCamera;
        App.Step();
        // The canvas fills the camera's view, so the button appears where it would on a flat
        // screen: 960 + 300 and 540 + 200.
        Assert.True(Vector2.Distance(new(1260, 740), button.ScreenCenter) < 0.1f);

        var right = Camera.Perspective(new(4, 2, -5), lookAt: Vector3.Zero);
        (left.Viewport, right.Viewport) = (new(0, 0, 0.5f, 1), new(0.5f, 0, 0.5f, 1));
        App.Step();
        // The canvas stays where the camera had placed it and no longer follows, so both cameras
        // can see it.
        Screen.Mode = CanvasMode.World;
        Screen.Node.LocalScale *= 0.7f;
        // Worked out before the layers change, so the last two taps hit the same point.
        var throughRight = right.WorldToScreen(button.Node.Position).XY;
        Tap(button.ScreenCenter);
        Tap(throughRight);
        // The right camera now shows no layer, so the third tap finds no button and the count
        // stays at two.
        right.LayerMask = Layers.None;
        Tap(throughRight);

        Assert.Equal(2, _clicks);
    }

    private Button Counter() => New(new Button(() => _clicks++));
}
