/*
 * Checks how the managers' state answers direct calls for popups, pausing, sound switches and
 * privacy consent, and how screen size picks the layout. The tests that need the game open their
 * own TestApp and reach the managers through RocketFlightFixture, then compare game state, audio
 * sources and stored preferences. A preference that must shape the scene from its start is written
 * before the fixture opens it.
 */
namespace Lumora.Games.Shooters.RocketFlight;

public sealed class RocketFlightInterfaceTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_popups_closed_in_either_order_leave_the_menu(bool shopFirst)
    {
        using var app = new TestApp();
        var ui = RocketFlightFixture.Open(app).UI;
        ui.MenuSettingsChangeState(true);
        ui.MenuColorSelectorChangeState(true);
        // Popups are counted, so after the first close one is still open and the state must stay
        // Popup; only the second close may bring back Menu, whichever popup goes first.
        Assert.Equal((GameState.Popup, 2), (ui.GameState, ui.OpenPopups));
        if (shopFirst)
            ui.MenuColorSelectorChangeState(false);
        else
            ui.MenuSettingsChangeState(false);
        Assert.Equal(GameState.Popup, ui.GameState);
        if (shopFirst)
            ui.MenuSettingsChangeState(false);
        else
            ui.MenuColorSelectorChangeState(false);
        Assert.Equal(GameState.Menu, ui.GameState);
    }

    [Fact]
    public void Closing_with_no_popup_open_restores_the_saved_state_anyway()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Playing(app);
        var ui = managers.UI;
        // A round is under way and no popup was opened, yet this close brings back Menu rather
        // than Playing and leaves Popup as the saved state.
        ui.FreeSpinState(false);
        Assert.Equal(GameState.Menu, ui.GameState);
        Assert.Equal(GameState.Popup, ui.SavedState);
    }

    [Fact]
    public void Pausing_twice_plays_on_and_pausing_in_the_menu_pauses()
    {
        using var app = new TestApp();
        var managers = RocketFlightFixture.Open(app);
        managers.UI.PauseGame();
        Assert.Equal(GameState.Paused, managers.State);
        // The new round starts from Paused, and the second of the two pause calls after it undoes
        // the first.
        managers.Game.NewGame(true);
        managers.UI.PauseGame();
        managers.UI.PauseGame();
        Assert.Equal(GameState.Playing, managers.State);
    }

    [Fact]
    public void A_sound_button_switches_the_effects_and_clicks_only_while_they_are_on()
    {
        using var app = new TestApp();
        Prefs.SetInt(RocketFlightKeys.MuteEffects, 1);
        var managers = RocketFlightFixture.Open(app);
        managers.UI.MenuSettingsChangeState(true);
        app.Step();
        var button = app.Find<AudioButton>();
        var heard = new List<AudioClip>();
        // Listening starts only after the settings are open, so sounds made on the way there are
        // not counted.
        Audio.Played += heard.Add;
        Assert.Equal(Icons.SoundOff, button.Shown);
        // The click follows the setting before the switch: going from muted to on is silent, going
        // from on to muted is heard.
        button.EffectsButtonClicked();
        Assert.Equal(
            (Icons.SoundOn, false, 0),
            (button.Shown, managers.Sound.IsEffectsMute(), Prefs.GetInt(RocketFlightKeys.MuteEffects))
        );
        Assert.DoesNotContain(AudioManager.ButtonClick, heard);
        button.EffectsButtonClicked();
        Assert.Contains(AudioManager.ButtonClick, heard);
        Assert.Equal(
            (Icons.SoundOff, true, 1),
            (button.Shown, managers.Sound.IsEffectsMute(), Prefs.GetInt(RocketFlightKeys.MuteEffects))
        );
    }

    [Fact]
    public void With_music_muted_the_shield_and_power_loops_never_play_and_a_second_start_stops_a_loop()
    {
        using var app = new TestApp();
        Prefs.SetInt(RocketFlightKeys.MuteMusic, 1);
        var sound = RocketFlightFixture.Open(app).Sound;
        sound.ShieldSoundChangeState(true);
        Assert.False(sound.ShieldSource.IsPlaying);

        // The restart lets the changed preference take effect on a fresh scene, so the sound
        // manager has to be fetched again.
        app.Restart();
        Prefs.SetInt(RocketFlightKeys.MuteMusic, 0);
        sound = RocketFlightFixture.Open(app).Sound;
        sound.PowerSoundChangeState(true);
        Assert.True(sound.PowerSource.IsPlaying);
        // Passing true to a loop already playing stops it, so callers must not repeat the start
        // call.
        sound.PowerSoundChangeState(true);
        Assert.False(sound.PowerSource.IsPlaying);
    }

    [Fact]
    public void Accepting_the_privacy_text_ticks_it_and_enables_ok_for_this_visit_only()
    {
        using var app = new TestApp();
        RocketFlightFixture.Open(app).UI.MenuSettingsChangeState(true);
        app.Step();
        var privacy = app.Find<PrivacyPolicy>();
        // The default of -1 tells a stored 0 from a missing key, so opening the settings must
        // already have written 0.
        Assert.Equal(0, Prefs.GetInt(RocketFlightKeys.PrivacyConsent, -1));
        Assert.False(privacy.Check.Active || privacy.Ok.Interactable);
        Assert.Equal((privacy.Color1, privacy.Color1), (privacy.Accept.Color, privacy.Ok.Color));
        privacy.PrivacyChangeState(true);
        Assert.True(privacy.Check.Active && privacy.Ok.Interactable);
        Assert.Equal((privacy.Color2, privacy.Color2), (privacy.Accept.Color, privacy.Ok.Color));
        // Without this, two equal colours would let both colour checks pass with nothing changed.
        Assert.NotEqual(privacy.Color1, privacy.Color2);
        Assert.Equal(0, Prefs.GetInt(RocketFlightKeys.PrivacyConsent));
    }

    /// <summary>
    /// Width over height is 0.75, 0.625 and 0.5625 here, so the limit must lie above 0.625 and no
    /// higher than 0.75.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, true)]
    [InlineData(1200, 1920, false)]
    [InlineData(1080, 1920, false)]
    public void Only_an_upright_four_by_three_screen_gets_the_tablet_layout(float width, float height, bool tablet) =>
        Assert.Equal(tablet, TabletFix.IsTablet(new(width, height)));
}
