/*
 * Plays the runs' sounds through the scene's RunnerSoundManager and checks stored switches,
 * volumes, playing states and the clips heard. Tests of effects wrap their taps and drags in
 * Heard.While, which listens to Audio.Played only while its action runs, so clips from opening the
 * scene are not counted. Waits between the steps place each check before, within or after a fade.
 */
using Lumora.Games.Runners.Skate;
using Lumora.Games.Runners.Snake;

namespace Lumora.Games.Runners.Kits;

/// <summary>The runs on the kit's sound manager: effects by name, quieter music that fades, and the snake's switches.</summary>
public sealed class RunSoundTests
{
    [Fact]
    public void The_snakes_switches_are_stored_as_on_at_the_first_visit_and_mute_each_source_by_its_own()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CubeSnake.HomeScene).Step();
        var sounds = app.Find<RunnerSoundManager>();
        // The test stores neither switch itself, so both ones come from opening the scene.
        Assert.Equal((1, 1), (Prefs.GetInt(SnakeKeys.Sound), Prefs.GetInt(SnakeKeys.Music)));
        Assert.Equal((true, 0.3f), (sounds.MusicSource.IsPlaying, sounds.MusicSource.Volume));

        sounds.ToggleMusic();
        Assert.Equal(
            (0, true, false),
            (Prefs.GetInt(SnakeKeys.Music), sounds.MusicSource.Muted, sounds.SfxSource.Muted)
        );
        sounds.ToggleSound();
        Assert.Equal((0, true), (Prefs.GetInt(SnakeKeys.Sound), sounds.SfxSource.Muted));
        // Music comes back while the effects are still off, which shows that one switch does not
        // carry the other along.
        sounds.ToggleMusic();
        Assert.Equal(
            (1, false, PlayingState.Playing),
            (Prefs.GetInt(SnakeKeys.Music), sounds.MusicSource.Muted, sounds.MusicState)
        );
    }

    [Fact]
    public void Music_rises_from_silence_and_fades_out_before_it_stops_while_effects_play_by_name()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(Skate.Skate.HomeScene).Step();
        var sounds = app.Find<RunnerSoundManager>();
        var heard = Heard.While(() =>
        {
            sounds.PlaySound("collectCoinItem");
            // An unknown name must neither throw nor play: the list compared below holds exactly
            // one clip.
            sounds.PlaySound("no such sound");
        });
        Assert.Equal([SkateSounds.Clips["collectCoinItem"]], heard);

        var music = sounds.MusicSource;
        sounds.PlayMusic(Sfx.Tick, fadeSeconds: 1);
        Assert.InRange(music.Volume, 0, 0.05f);
        app.Wait(0.5f);
        // Half way through the one-second fade the volume must be clear of both silence and the
        // full 0.3.
        Assert.InRange(music.Volume, 0.05f, 0.3f - 0.05f);
        sounds.StopMusic(fadeSeconds: 1);
        app.Wait(0.4f);
        Assert.True(music.IsPlaying);
        // Starting again 0.4 s into a one-second fade-out must cancel the stop. The wait of a
        // second runs past the 0.6 s that were left, so a stop still pending would show.
        sounds.PlayMusic(Sfx.Tick);
        app.Wait(1);
        Assert.Equal((true, 0.3f), (music.IsPlaying, music.Volume));
        sounds.StopMusic(fadeSeconds: 0.5f);
        app.Wait(0.7f);
        Assert.Equal((false, PlayingState.Stopped), (music.IsPlaying, sounds.MusicState));
    }

    [Fact]
    public void The_snake_s_buttons_claim_purchase_and_list_play_its_button_rewarded_unlock_and_tick_clips()
    {
        using var app = new TestApp();
        // Stored before the scene opens, so that the total is there when the world is unlocked.
        Prefs.SetInt(SnakeKeys.TotalCoins, 2000);
        app.Arrive().OpenDirectly(CubeSnake.HomeScene).Wait(0.6f);
        var heard = Heard.While(() =>
        {
            app.Tap("DailyReward").Tap("Claim").Wait(0.3f).Tap("Close").Step();
            SnakeBot.OpenWorlds(app).Tap("Unlock2").Step();
            app.Drag(Display.Center, Display.Center - new Vector2(200, 0), 0.3f).Wait(0.5f);
        });
        // Looks for each clip anywhere in the list, so neither their order nor further clips
        // matter.
        Assert.All(
            new[] { "button", "rewarded", "unlock", "tick" },
            name => Assert.Contains(SnakeSounds.Clips[name], heard)
        );
    }

    [Fact]
    public void The_skater_row_ticks_when_it_is_let_go()
    {
        using var app = new TestApp();
        // A second for the view to slide and fade in, so that the press lands on the row and on no panel.
        app.Arrive().OpenDirectly(Skate.Skate.CharacterScene).Wait(1);
        var heard = Heard.While(() => app.Drag(new(1200, 540), new(700, 540), 0.3f).Step());
        // The message names the node that took the press, which tells a drag that missed the row
        // from a row that stayed silent.
        Assert.True(
            heard.Contains(SkateSounds.Clips["tick"]),
            $"Heard {heard.Count} clips; the press was on {Pointer.Selected?.Node.Path ?? "nothing"}"
        );
    }
}
