/*
 * Checks the sound manager in two scenes where music and effects share one source. One test stores
 * the music switch as off before the scene opens and sees whether music still starts; the other
 * toggles the effects and follows the stored keys, the source's mute and the change event.
 */
using Lumora.Games.Runners.Missiles;

namespace Lumora.Games.Runners.Kits;

/// <summary>The services hub's games on the kit's sound manager: one source, and the effects stored as a mute.</summary>
public sealed class ServicesSoundTests
{
    [Theory]
    [InlineData(CraftRun.CraftRun.GameplayScene, false)]
    [InlineData(MissileDodgeUIManager.UpgradeScene, true)]
    public void Music_stored_off_is_not_started_on_one_source_unless_the_game_reads_no_switches(
        string scene,
        bool plays
    )
    {
        using var app = new TestApp();
        Prefs.SetInt(ShopKeys.Music, 0);
        app.Arrive().OpenDirectly(scene).Step();
        var sounds = app.Find<RunnerSoundManager>();
        // Stopping first makes the state below depend on the following PlayMusic alone, whatever
        // the scene had started.
        sounds.StopMusic();
        sounds.PlayMusic(sounds.Sounds.Tick);
        Assert.Equal(plays ? PlayingState.Playing : PlayingState.Stopped, sounds.MusicState);
        Assert.Same(sounds.SfxSource, sounds.MusicSource);
    }

    [Fact]
    public void Muting_stores_one_under_the_mute_key_and_silences_the_shared_source_without_touching_the_shop_key()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(CraftRun.CraftRun.GameplayScene).Step();
        var sounds = app.Find<RunnerSoundManager>();
        var changes = new List<bool>();
        sounds.SoundStatusChanged += changes.Add;
        Assert.False(sounds.IsSoundOff());
        sounds.ToggleSound();
        // The mute key holds 1 for silence, the reverse of an on switch, and the shop's sound key
        // is still not written.
        Assert.Equal(
            (1, true, false),
            (Prefs.GetInt(ShopKeys.Mute), sounds.SfxSource.Muted, Prefs.Has(ShopKeys.Sound))
        );
        // The event carries whether sound is on, so muting reports false, and reports it once.
        Assert.Equal([false], changes);
        sounds.ToggleSound();
        // Read through MusicSource this time: with one shared source, the effects' toggle brings
        // the music back as well.
        Assert.Equal((0, false), (Prefs.GetInt(ShopKeys.Mute), sounds.MusicSource.Muted));
    }
}
