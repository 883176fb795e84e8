/*
 * Checks the flicker panel: what it shows on a first run, how a change is stored, how it closes,
 * and how the stored choice turns into flags and a speed. The tests use the bare scene of
 * KitFixture and its TrainSet. SetTrain opens the panel and halts time, while TrainSetting works
 * out the three flags for a start and needs no open panel. Both sides meet in Prefs, under
 * ChoiceKey and SpeedKey, where the tests write a choice or read back what was stored.
 */
namespace Lumora.Games.RedBlue.Kits;

public sealed class FlickerSettingsTests
{
    [Fact]
    public void On_a_first_run_the_panel_shows_the_random_mode_and_speed_5_and_stores_a_change_at_once()
    {
        using var app = new TestApp();
        var kit = KitFixture.Open(app);
        kit.TrainSet.SetTrain();
        app.Step();
        Assert.True(kit.TrainSet.Toggles[(int)FlickerMode.Random].IsOn);
        Assert.Equal(FlickerMode.Random, FlickerSettings.NowChoice);
        Assert.Equal(0.5f, kit.TrainSet.Slider.Value, 0.001f);
        Assert.Equal("5", kit.TrainSet.TextSlider.Text);

        // Ten times 0.36 is 3.6, which is stored as 3: the speed is cut down, not rounded.
        kit.TrainSet.OnSliderValueChanged(0.36f);
        Assert.Equal((3, "3"), (Prefs.GetInt(FlickerSettings.SpeedKey), kit.TrainSet.TextSlider.Text));
        // As a float, 0.7 lies a hair below 0.7, so a careless cut of its tenfold could give 6; it
        // must give 7.
        kit.TrainSet.OnSliderValueChanged(0.7f);
        Assert.Equal(7, Prefs.GetInt(FlickerSettings.SpeedKey));
        // The slider runs from 0.1 to 1: speeds 1 to 10.
        kit.TrainSet.Slider.Value = 0;
        Assert.Equal(1, Prefs.GetInt(FlickerSettings.SpeedKey));
        // A value past the end is held at 1 and stored as 10, just as 0 was lifted to 0.1 and
        // stored as 1.
        kit.TrainSet.Slider.Value = 5;
        Assert.Equal((10, "10"), (Prefs.GetInt(FlickerSettings.SpeedKey), kit.TrainSet.TextSlider.Text));

        app.Tap(FlickerSettings.ModeNames[(int)FlickerMode.Other]);
        Assert.Equal((int)FlickerMode.Other, Prefs.GetInt(FlickerSettings.ChoiceKey));
        Assert.Equal(FlickerMode.Other, FlickerSettings.NowChoice);
        Assert.False(kit.TrainSet.Toggles[(int)FlickerMode.Random].IsOn);
    }

    [Fact]
    public void Only_a_press_outside_the_panel_closes_it_and_time_stands_while_it_is_open()
    {
        using var app = new TestApp();
        var kit = KitFixture.Open(app);
        kit.TrainSet.SetTrain();
        app.Step();
        Assert.Equal(0, Time.Scale);
        // Neither the panel's middle nor the text on it counts as outside, so both presses leave
        // it open.
        app.Tap(kit.TrainSet.PanelRectTransform.ScreenCenter).Tap(kit.TrainSet.TextSlider.ScreenCenter);
        Assert.True(kit.TrainSet.IsOpen);
        app.Tap(new Vector2(20, 20));
        Assert.False(kit.TrainSet.IsOpen);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(1, false, true, false)]
    [InlineData(2, true, true, true)]
    public void A_stored_mode_sets_its_flags_at_every_start_whatever_was_shown(
        int mode,
        bool player,
        bool other,
        bool one
    )
    {
        using var app = new TestApp();
        var kit = KitFixture.Open(app);
        Prefs.SetInt(FlickerSettings.ChoiceKey, mode);
        kit.TrainSet.TrainSetting();
        Assert.Equal((player, other, one), (kit.TrainSet.PlayerSet, kit.TrainSet.OtherSet, kit.TrainSet.OneColorSet));
    }

    [Fact]
    public void The_random_mode_draws_each_of_the_three_anew_at_each_start()
    {
        using var app = new TestApp();
        var kit = KitFixture.Open(app);
        var seen = new HashSet<(bool, bool, bool)>();
        // With three equally likely outcomes, 60 starts would miss one of them less than once in
        // ten billion runs.
        for (var start = 0; start < 60; start++)
        {
            kit.TrainSet.TrainSetting();
            seen.Add((kit.TrainSet.PlayerSet, kit.TrainSet.OtherSet, kit.TrainSet.OneColorSet));
        }
        // Sorting gives the set a fixed order, false before true. One colour comes only together
        // with both other flags, never with one alone.
        Assert.Equal([(false, true, false), (true, false, false), (true, true, true)], seen.Order());
    }

    [Theory]
    [InlineData(1, 0.5f, 0.5f)]
    [InlineData(10, 0.5f, 5)]
    [InlineData(5, 0.3f, 1.5f)]
    public void The_flicker_speed_is_the_stored_speed_times_the_game_s_factor(int speed, float factor, float expected)
    {
        using var app = new TestApp();
        Prefs.SetInt(FlickerSettings.SpeedKey, speed);
        Assert.Equal(expected, FlickerSettings.FlickerSpeed(factor), 0.0001f);
    }
}
