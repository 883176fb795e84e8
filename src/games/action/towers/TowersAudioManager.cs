/*
 * Plays the tower game's effects through one source unless muted, and keeps the mute setting in
 * the preferences, so that it outlasts the scene.
 */
namespace Lumora.Games.Arcade.Towers;

/// <summary>The game's sound effects and their switch.</summary>
internal sealed class TowersAudioManager(SoundSource effectsSource) : Component
{
    public const string MuteKey = "MuteEfx";

    public static readonly AudioClip ButtonClick = Sfx.Click.Varied(Towers.SceneName);
    public static readonly AudioClip BlockDrop = Sfx.Whoosh.Varied(Towers.SceneName);
    public static readonly AudioClip BlockHit = Synth.Mix(Sfx.Thud, Synth.Note(Instrument.Marimba, "G4", 0.35f));
    public static readonly AudioClip TowerDone = Sfx.LevelUp.Varied(Towers.SceneName);

    /// <summary>
    /// Only a stored 1 mutes; ToggleEffects writes 1 or 0 to match.
    /// </summary>
    public bool IsMuted { get; private set; } = Prefs.GetInt(MuteKey) == 1;

    public void PlayEffects(AudioClip clip)
    {
        // Checked only as a clip starts, so muting does not stop one already playing.
        if (!IsMuted)
            effectsSource.PlayOnce(clip);
    }

    public void ToggleEffects()
    {
        IsMuted = !IsMuted;
        Prefs.SetInt(MuteKey, IsMuted ? 1 : 0);
    }
}
