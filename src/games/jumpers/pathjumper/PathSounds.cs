/*
 * Builds four sound sources, each on a node of its own, and hangs those nodes under the
 * component's node once it is attached.
 */
namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>The game's four sound sources.</summary>
public sealed class PathSounds : Component
{
    public SoundSource Jump { get; } = Source(nameof(Jump), Sfx.Jump);

    /// <summary>The player's death.</summary>
    public SoundSource Death { get; } = Source("Deal", Sfx.Fall);
    public SoundSource Diamond { get; } = Source(nameof(Diamond), Sfx.Star);
    public SoundSource ButtonClick { get; } = Source(nameof(ButtonClick), Sfx.Start);

    public void PlayJump() => Jump.Play();

    public void PlayDeath() => Death.Play();

    public void PlayDiamond() => Diamond.Play();

    public void PlayButtonClick() => ButtonClick.Play();

    /// <summary>
    /// The property initialisers have already built the sources by now, but they ran before the
    /// component had a node to hang them on.
    /// </summary>
    protected override void OnAttached() => Node.With(Jump, Death, Diamond, ButtonClick);

    private static SoundSource Source(string name, AudioClip clip) =>
        new Node(name).Add(new SoundSource(clip.Varied(nameof(PathJumper))));
}
