/*
 * Covers the small helpers that need little or no shell: text formats, shuffles, the login gate,
 * outside links, arrow controls and the settings file. The formats are pure calls, while the
 * others run on a ServiceRig or a bare Runtime, whose events or frames show the effect.
 */
namespace Lumora.Core.Tests.Services;

public class ToolTests
{
    [Fact]
    public void Numbers_times_and_sizes_are_formatted()
    {
        // The decimals grow with the unit: 1550 gives 1.6K, 1234567 gives 1.23M. The unit is
        // chosen before rounding, so 999999 stays 1000K. int.MinValue is here because its absolute
        // value does not fit an int.
        int[] numbers = [999, 1000, 1550, 999_999, 1_234_567, -2500, 2_000_000_000, int.MinValue];
        Assert.Equal("999 1K 1.6K 1000K 1.23M -2.5K 2B -2.147B", string.Join(' ', numbers.Select(ShortNumber.Of)));
        // Seconds are cut, not rounded, and minutes run past 59 without turning into hours.
        Assert.Equal(("00:59", "100:00"), (TimeText.MinutesSeconds(59.9f), TimeText.MinutesSeconds(6000)));
        Assert.Equal("01时:01分:01秒", TimeText.HoursMinutesSecondsInWords(3661));
        // The argument is in milliseconds: 14:07:09 UTC on 5 March 2024.
        Assert.Equal("2024年3月5日", TimeText.Date(1709647629000));
        long[] sizes = [1023, 1024, 1536, 1_048_575, 1_048_576, 3_670_016, 1_073_741_824];
        Assert.Equal(
            "1023 B|1.00 KB|1.50 KB|1024.00 KB|1.00 MB|3.50 MB|1.00 GB",
            string.Join('|', sizes.Select(ByteSize.WithSpace))
        );
    }

    /// <summary>
    /// Six orders of three items should come about 1000 times each in 6000 runs. A shuffle that
    /// swaps each place with any other would give about 889 or 1111, both outside the range.
    /// </summary>
    [Fact]
    public void Both_shuffles_are_fair_and_only_the_first_empties_its_list()
    {
        using var app = new Runtime();
        foreach (
            var (shuffle, left) in new (Func<List<int>, List<int>>, int)[]
            {
                (Shuffle.DrawAllFrom, 0),
                (Shuffle.CopyOf, 3),
            }
        )
        {
            List<int> given = [];
            // Each run gets a new list, and ToList forces the runs before given.Count is read,
            // which is then the count left in the last list.
            var orders = Enumerable.Range(0, 6000).CountBy(_ => string.Concat(shuffle(given = [1, 2, 3]))).ToList();
            Assert.Equal((6, left), (orders.Count, given.Count));
            Assert.All(orders, order => Assert.InRange(order.Value, 900, 1100));
        }
    }

    [Fact]
    public void The_login_gate_sends_guests_to_the_login()
    {
        using var rig = new ServiceRig();
        Assert.False(LoginGate.Passes());
        UserSession.Current.IsLoggedIn = true;
        Assert.True(LoginGate.Passes());
        // Both entries come from the refused call; the call after the login adds none.
        Assert.Equal(["tip 需要登录才能查看呦！\n正在为你跳转登录界面！", "open LoginRegist"], rig.Events);
    }

    [Theory]
    [InlineData("https://example.test/a?b=$(c)", true)]
    [InlineData("market://details?id=lumora", true)]
    [InlineData("market://details?id=other", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    public void Only_web_pages_and_configured_links_open_and_the_rest_get_a_tip(string link, bool opens)
    {
        using var rig = new ServiceRig();
        AppSettings.Current = new() { StoreLink = "market://details?id=lumora" };
        var launched = 0;
        // Counts the call and answers true, without starting a real program.
        Links.Launcher = _ => ++launched > 0;

        Assert.Equal(opens, ExternalLink.Open(link));
        Assert.Equal(opens ? (1, 0) : (0, 1), (launched, rig.Events.Count));
    }

    /// <summary>
    /// Each row gives the model, the key, whether a gamepad is connected and whether the key is
    /// heard. Gamepad needs a connected pad, Both hears either device, and Touch ignores the arrow
    /// key.
    /// </summary>
    [Theory]
    [InlineData(InputModel.Keyboard, Key.A, true, true)]
    [InlineData(InputModel.Keyboard, Key.PadLeft, true, false)]
    [InlineData(InputModel.Gamepad, Key.PadLeftShoulder, true, true)]
    [InlineData(InputModel.Gamepad, Key.Left, true, false)]
    [InlineData(InputModel.Gamepad, Key.PadLeft, false, false)]
    [InlineData(InputModel.Both, Key.Left, false, true)]
    [InlineData(InputModel.Both, Key.PadLeft, true, true)]
    [InlineData(InputModel.Touch, Key.Left, true, false)]
    public void The_input_model_chooses_the_device(InputModel model, Key key, bool gamepad, bool heard)
    {
        using var app = new Runtime();
        (InputDevices.Current.Model, app.InputFeed.GamepadConnected) = (model, gamepad);
        (bool, bool, bool) NextFrame()
        {
            app.Step();
            return (GameControls.LeftArrowDown(), GameControls.LeftArrow(), GameControls.LeftArrowUp());
        }

        app.InputFeed.SetKey(key, true);
        Assert.Equal((heard, heard, false), NextFrame());
        Assert.Equal((false, heard, false), NextFrame());
        app.InputFeed.SetKey(key, false);
        Assert.Equal((false, false, heard), NextFrame());
    }

    /// <summary>
    /// The environment's address wins and loses its trailing slash. The http contentUrl is kept
    /// although it is reported, and the unknown key is reported too. A file that can't be parsed
    /// adds a third problem and leaves the defaults, with the environment still applied.
    /// </summary>
    [Fact]
    public void The_environment_holds_over_the_settings_file_and_mistakes_are_reported()
    {
        using var rig = new ServiceRig();
        var (file, problems) = (Path.Combine(rig.Folder, "config.json"), new List<string>());
        var variables = new Dictionary<string, string> { ["LUMORA_API_URL"] = "https://env.test/" };
        AppSettings Load() => AppSettingsFile.Load(rig.Folder, problems.Add, variables.GetValueOrDefault);

        File.WriteAllText(
            file,
            """{"apiUrl":"https://file.test","keyboardAsGamepad":true,"contentUrl":"http://far.test","typo":1}"""
        );
        Assert.Equal(
            new()
            {
                ApiUrl = "https://env.test",
                KeyboardAsGamepad = true,
                ContentUrl = "http://far.test",
            },
            Load()
        );
        Assert.Collection(
            problems,
            first => Assert.Contains("contentUrl", first),
            second => Assert.Contains("typo", second)
        );

        File.WriteAllText(file, "[oops");
        Assert.Equal(new() { ApiUrl = "https://env.test" }, Load());
        Assert.Equal(3, problems.Count);
    }
}
