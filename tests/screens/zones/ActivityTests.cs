/*
 * Checks the amblyopia hub's popup, the layer that holds it and the hub's contact link, all driven
 * by replies from a local server. `Launch` answers the hub with the given activities, gives each a
 * picture from the same server and starts the app. xUnit creates a new instance for each case, so
 * no case sees another's replies.
 */
using static Lumora.Api.AmblyopiaHubConfig;

namespace Lumora.Screens.Zones;

public sealed class ActivityTests : IDisposable
{
    private const string Hub = "AmblyopiaBible";
    private const string OnePixel =
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==";
    /// <summary>
    /// A year in hours. For the first-time popup it shows that time does not bring it back; for the
    /// one shown once a run, that only the restart does.
    /// </summary>
    private const double Never = 24 * 365;

    /// <summary>
    /// A path without a reply of its own is answered with a bare code 200.
    /// </summary>
    private readonly UnrulyServer _backend = new() { Otherwise = new("""{"code":200}""") };

    public void Dispose() => _backend.Dispose();

    [Theory]
    [InlineData(PopupFrequency.OpenSoftware, Never, true)]
    [InlineData(PopupFrequency.FirstTime, Never, false)]
    [InlineData(PopupFrequency.SevenDay, 7 * 24, true)]
    [InlineData(PopupFrequency.ThreeDay, 3 * 24, true)]
    [InlineData(PopupFrequency.EveryDay, 24, true)]
    public void A_popup_shows_until_it_is_closed_and_then_rests(PopupFrequency type, double hours, bool showsAgain)
    {
        using var app = Launch(
            new TimeActivities
            {
                Id = "7",
                WhetherPopup = 1,
                PopupType = (int)type,
            }
        );
        Assert.True(app.OpenDirectly(Hub).ClosePanels().OpenDirectly(Hub).CanTap("PopUp"));

        // Stops one minute short of the rest, such as 23:59 hours for `EveryDay`, when the popup
        // must still stay away. The minute added below makes the rest exactly full, and that is
        // already enough.
        app.Tap("Close").Clock.Advance(TimeSpan.FromHours(hours) - TimeSpan.FromMinutes(1));
        // Only a popup shown once a run keeps no close date.
        Assert.Equal(type != PopupFrequency.OpenSoftware, Prefs.Has("ads7"));
        Assert.False(app.OpenDirectly(Hub).CanTap("PopUp"));

        app.Clock.Advance(TimeSpan.FromMinutes(1));
        // The restart begins a new run, which the `OpenSoftware` popup needs before it shows
        // again.
        Assert.Equal(showsAgain, app.Restart().WaitForScene(Hub).CanTap("PopUp"));
    }

    [Fact]
    public void The_empty_layer_takes_one_back_key_but_no_tap()
    {
        // Neither activity yields a popup, so the layer stays empty. The button beneath it can be
        // tapped, yet the first Escape is spent on the layer and only the second asks about
        // leaving.
        using var app = Launch(new() { WhetherPopup = 2 }, new() { WhetherPopup = 1, PopupType = 5 });

        Assert.True(app.OpenDirectly(Hub).CanTap("训练课程"));
        Assert.False(app.Tap(Key.Escape).Shows("要离开了吗"));
        Assert.True(app.Tap(Key.Escape).Shows("要离开了吗"));
    }

    /// <summary>
    /// Text after a second colon is ignored, so `Scene:Amblyopia:more` opens `Amblyopia`. A bare
    /// `Scene` and a link ending in `Null` close the popup and do nothing else, while an unknown
    /// scene and a `file:` address give a tip instead of a jump.
    /// </summary>
    [Theory]
    [InlineData("Scene:Amblyopia:more", "Amblyopia", null, null)]
    [InlineData("Scene:Unknown", Hub, "检查该版本没有此课程", null)]
    [InlineData("WarningTip:休息一下", Hub, "休息一下", null)]
    [InlineData("Scene", Hub, null, null)]
    [InlineData("https://example.org/Null", Hub, null, null)]
    [InlineData("https://example.org/eyes", Hub, null, "https://example.org/eyes")]
    [InlineData("file:///etc/passwd", Hub, "这个链接暂时打不开", null)]
    public void A_tap_on_a_popup_closes_it_and_jumps(string jump, string scene, string? tip, string? link)
    {
        using var app = Launch(new TimeActivities { WhetherPopup = 1, JumpUrl = jump });

        app.OpenDirectly(Hub).Tap("PopUp").WaitForScene(scene);

        Assert.Equal((false, link), (app.CanTap("PopUp"), Links.LastOpened));
        Assert.True(tip is null ? !ShellController.Instance.Tips.StatusBar.Active : app.Shows(tip));
    }

    [Fact]
    public void The_contact_link_of_one_reply_outlasts_an_empty_one()
    {
        const string link = "https://example.org/teacher";
        Answer(ApiPaths.VisualHub, new() { ServiceWorkWxUrl = link });
        using var app = Launch();

        // The order matters: the visual hub's reply brings the link, then the amblyopia hub's
        // reply, which has none, must not clear it.
        app.GoToHub(Zone.Visual).GoToHub(Zone.Amblyopia);
        Assert.False(app.Shows("限时活动"));

        app.Tap("联系老师").Tap("去联系");
        Assert.Equal(link, Links.LastOpened);
    }

    /// <summary>
    /// Writes the amblyopia hub's reply itself, so one set earlier for that path is lost; replies
    /// for other paths stay.
    /// </summary>
    private TestApp Launch(params TimeActivities[] activities)
    {
        _backend.Replies["/popup.png"] = new(Convert.FromBase64String(OnePixel));
        var picture = _backend.Url + "/popup.png";
        Answer(
            ApiPaths.AmblyopiaHub,
            new() { TimeActivities = [.. activities.Select(activity => activity with { PopupImage = picture })] }
        );
        return TestCourses.LaunchOn(_backend.Url).Arrive();
    }

    private void Answer(string path, AmblyopiaHubResult result) =>
        _backend.Replies[path] = new(ApiJson.Write(new AmblyopiaHubData { Code = Envelope.Ok, Result = result }));
}
