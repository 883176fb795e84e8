/*
 * Follows a SoundSource that it is given and lets the user seek and pause it. Each update copies
 * the position to the slider quietly, while a drag comes back through UpdateSlider and sets the
 * position, so the two directions do not feed each other. Until the source has a clip, updates and
 * drags do nothing.
 */
namespace Lumora.Programs.AudioVideo;

/// <summary>The audio view: a seek bar, the time and a pause switch.</summary>
public sealed class AudioViewType : Component
{
    private readonly Label _textTime = Ui.Label("00:00/00:00").Wide(280);
    private readonly Toggle _audioToggle;
    /// <summary>
    /// -1 is no possible second, so the first update with a clip writes the time even at 0.
    /// </summary>
    private int _secondShown = -1;

    private AudioViewType(SoundSource audioPlayer)
    {
        AudioPlayer = audioPlayer;
        SliderAudio = Ui.Slider(changed: UpdateSlider).Wide(570);
        _audioToggle = Ui.Toggle("暂停", changed: TogglePauseUnPause);
    }

    public SoundSource AudioPlayer { get; }
    public Slider SliderAudio { get; }

    /// <summary>The view over a decoration, hidden.</summary>
    public static AudioViewType Create(SoundSource audioPlayer, Node decoration)
    {
        var view = new AudioViewType(audioPlayer);
        var bar = Ui.Card(Ui.Row(view._audioToggle, view.SliderAudio, view._textTime)).Anchored(Anchor.Bottom, 0, 20);
        return Ui.Group(decoration, bar).Hidden().Add(view);
    }

    protected override void OnUpdate()
    {
        if (AudioPlayer.Clip is not { } clip)
            return;
        // The sound may arrive after the view has opened. Only the user's drag may seek, so nothing here notifies.
        if (SliderAudio.Max != clip.Length)
            InitAudioView(clip);
        SliderAudio.SetQuietly(AudioPlayer.Position);
        // The text is rebuilt only when the whole second changes: from 65.2 to 65.9 it stays at
        // second 65.
        if ((int)SliderAudio.Value == _secondShown)
            return;
        _secondShown = (int)SliderAudio.Value;
        _textTime.Text = $"{TimeText.MinutesSeconds(_secondShown)}/{TimeText.MinutesSeconds(clip.Length)}";
    }

    /// <summary>
    /// Switching it off runs TogglePauseUnPause(false), so a sound paused here resumes once the
    /// view and its switch are out of reach.
    /// </summary>
    protected override void OnDisable() => _audioToggle.IsOn = false;

    private void InitAudioView(AudioClip clip)
    {
        SliderAudio.SetQuietly(0);
        SliderAudio.SetRange(0, clip.Length);
    }

    private void UpdateSlider(float seconds)
    {
        if (AudioPlayer.Clip is not null)
            AudioPlayer.Position = seconds;
    }

    private void TogglePauseUnPause(bool paused)
    {
        // Play is called only when the source is not playing, so releasing the switch leaves a
        // running sound alone.
        if (paused)
            AudioPlayer.Pause();
        else if (!AudioPlayer.IsPlaying)
            AudioPlayer.Play();
    }
}
