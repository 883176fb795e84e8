/*
 * Gives the falling-blocks game one method per sound, each sending a fixed clip to a fixed source
 * through PlayAudio. The sources join the component's node when it is attached.
 */
namespace Lumora.Games.Arcade.FallingBlocks;

/// <summary>Plays the four sounds on three sources; a new sound cuts the one before it on its source.</summary>
public sealed class RowClearSounds : Component
{
    private static readonly AudioClip Drop = Sfx.Knock.Varied(nameof(FallingBlocks)).AtVolume(0.35f);
    private static readonly AudioClip Control = Sfx.Select.Varied(nameof(FallingBlocks));
    private static readonly AudioClip Cursor = Sfx.Start.Varied(nameof(FallingBlocks));
    private static readonly AudioClip LineClear = Sfx.Clear.Varied(nameof(FallingBlocks));

    private readonly SoundSource[] _audioSources = [new(), new(), new()];

    public void PlayDrop() => PlayAudio(Drop, 0);

    public void PlayControl() => PlayAudio(Control, 1);

    public void PlayCursor() => PlayAudio(Cursor, 1);

    /// <summary>
    /// The model calls this once per full row in one go, so sharing a source makes several rows
    /// restart one sound, not stack it.
    /// </summary>
    public void PlayLineClear() => PlayAudio(LineClear, 2);

    protected override void OnAttached()
    {
        foreach (var source in _audioSources)
            Node.Add(source);
    }

    private void PlayAudio(AudioClip clip, int index) => _audioSources[index].Play(clip);
}
