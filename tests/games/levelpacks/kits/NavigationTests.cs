/*
 * Checks moving between screens, who gets the back key, events, and how a screen fits the
 * display's safe area. OpenGame builds a popup manager and a screen manager over four screens, and
 * Screens and Popups then read the managers of the scene opened last. ShellGetsBackKey presses and
 * releases the key and tells whether popups and screens left it alone. The event and safe area
 * tests need no managers and show their component directly.
 */
namespace Lumora.Games.LevelPacks.Kits;

public sealed class NavigationTests : FrameworkTest
{
    private static readonly string[] ScreenIds = ["main", "bundles", "pack_levels", "game"];

    private PackScreenManager Screens => Managers.Screens;
    private PackPopupManager Popups => Managers.Popups;

    [Theory]
    [InlineData("bundles", "bundles")]
    [InlineData("nowhere", "main")]
    public void Going_back_in_mid_transition_leaves_only_the_wanted_screen_in_place(string target, string reached)
    {
        OpenGame(FrameworkVariant.BlockPuzzle);
        // No frame runs between these calls, so BackTo starts while the earlier transitions are
        // still under way.
        Array.ForEach(ScreenIds, Screens.Show);
        Screens.BackTo(target);
        // The screen comes back in from the left. An unknown id falls back to the main screen.
        Assert.True(Screens.GetScreenById(reached)!.RectT.Position.X < 0);
        App.StepSeconds(1);
        var shown = Assert.Single(Scenes.FindAll<PackScreen>(), screen => screen.FadeGroup.Alpha > 0);
        Assert.Equal((reached, 0), (shown.Id, shown.RectT.Position.X));
        Screens.Back();
        Assert.Equal("main", Screens.CurrentScreenId);
    }

    [Fact]
    public void The_back_key_goes_to_popups_then_screens_then_the_shell()
    {
        OpenGame(FrameworkVariant.BlockPuzzle);
        var closings = new List<bool>();
        Screens.Show("bundles");
        Popups.Show("firm");
        Popups.Show("plain", null, (cancelled, _) => closings.Add(cancelled));
        // The popup is already open, so this call is dropped together with its handler.
        Popups.Show("plain", null, (_, _) => Assert.Fail("The popup was already open."));
        // The first press closes the plain popup as cancelled. The second is swallowed by the firm
        // one, which stays open and shields the screen beneath.
        Assert.Equal([false, false], new[] { ShellGetsBackKey(), ShellGetsBackKey() });
        Assert.Equal([true], closings);
        Assert.Equal("bundles", Screens.CurrentScreenId);

        Popups.GetPopupById("firm")!.HideWithAction("done");
        // With both popups closed, the first press leads from bundles to main, and the second has
        // nowhere to go and is left to the shell.
        Assert.Equal([false, true], new[] { ShellGetsBackKey(), ShellGetsBackKey() });
        Assert.Equal("main", Screens.CurrentScreenId);

        OpenGame(FrameworkVariant.DotConnect);
        Screens.Show("bundles");
        // This variant leaves the key to the shell even on an inner screen.
        Assert.True(ShellGetsBackKey());
    }

    [Fact]
    public void Early_events_wait_for_the_first_frame_unless_nobody_listens_yet()
    {
        var heard = new List<object>();
        var events = Show(new Events());
        // Nobody listens yet, so this event is lost. The next one has a listener but waits for the
        // first frame.
        events.SendEvent("Count", 1);
        events.RegisterEventHandler("Count", (_, data) => heard.Add(data[0]));
        events.SendEvent("Count", 2);
        Assert.Empty(heard);
        App.Step();
        // A string where an int is declared is logged and not delivered.
        events.SendEvent("Count", "3");
        events.SendEvent("Count", 4);
        Assert.Equal([2, 4], heard);
        Assert.True(Errors.Remove("[EventManager] Mismatched data type for event, eventId: Count"));
    }

    [Fact]
    public void Each_edge_takes_its_own_inset()
    {
        Display.WindowPixels = Display.Landscape;
        var screen = Show(new PackScreen("main"));
        // The area reaches from 30 to 30 + 950 = 980, which leaves 100 of the 1080 at the top.
        screen.AdjustScreen(new(0, 30, 1920, 950), Display.Landscape);
        Assert.Equal((30, -100), (screen.RectT.OffsetMin.Y, screen.RectT.OffsetMax.Y));
    }

    [Theory]
    [InlineData(false, 30, -100)]
    [InlineData(true, 102, 2304 - 2436)]
    public void Only_the_dot_connect_copy_puts_a_1125_by_2436_displays_safe_area_at_102_to_2304(
        bool dotConnect,
        float bottom,
        float top
    )
    {
        Display.WindowPixels = Display.Landscape;
        if (dotConnect)
            FrameworkVariant.Current = FrameworkVariant.DotConnect;
        var screen = Show(new PackScreen("main"));
        // Without the special case the top is 30 + 2306 - 2436 = -100. The dot connect variant
        // ignores the area passed in and uses 102 and 2304.
        screen.AdjustScreen(new(0, 30, 1125, 2306), new(1125, 2436));
        Assert.Equal((bottom, top), (screen.RectT.OffsetMin.Y, screen.RectT.OffsetMax.Y));
    }

    private bool ShellGetsBackKey()
    {
        Hold(Key.Escape);
        // Read while the key is down, after the frame in which popups and screens could take it.
        // The release afterwards makes the next call a new press.
        var isLeft = Input.TakeBack();
        Hold(Key.Escape, false);
        return isLeft;
    }

    private void OpenGame(FrameworkVariant variant) =>
        Open(
            variant,
            scene =>
            {
                var firm = Show(new PackPopup { CanAndroidBackClosePopup = false });
                Managers.Popups = scene.Add(
                    new PackPopupManager(
                        new Dictionary<string, PackPopup> { ["firm"] = firm, ["plain"] = Show(new PackPopup()) }
                    )
                );
                Managers.Screens = scene.Add(
                    new PackScreenManager(Managers, [.. ScreenIds.Select(id => Show(new PackScreen(id)))])
                );
            }
        );

    private sealed class Events : PackEventManager
    {
        protected override IReadOnlyDictionary<string, Type[]> GetEventDataTypes() =>
            new Dictionary<string, Type[]> { ["Count"] = [typeof(int)] };
    }
}
