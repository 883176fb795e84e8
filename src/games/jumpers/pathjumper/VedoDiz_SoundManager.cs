/*
 * Offers the game's four sounds through one scene-wide instance; each source is built on its own
 * node with the component and joins the scene under it on attachment.
 */
namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>The game's four sound sources.</summary>
public sealed class VedoDiz_SoundManager : SceneSingleton<VedoDiz_SoundManager>
{
    public SoundSource Jump { get; } = Source(nameof(Jump), Sfx.Jump);

    /// <summary>The player's death.</summary>
    public SoundSource Deal { get; } = Source(nameof(Deal), Sfx.Fall);
    public SoundSource Diamond { get; } = Source(nameof(Diamond), Sfx.Star);
    public SoundSource ButtonClick { get; } = Source(nameof(ButtonClick), Sfx.Start);

    public void JumpPlay() => Jump.Play();

    public void DealPlay() => Deal.Play();

    public void DiamondPlay() => Diamond.Play();

    public void ButtonClickPlay() => ButtonClick.Play();

    protected override void OnAttached() => Node.With(Jump, Deal, Diamond, ButtonClick);

    /// <summary>
    /// Add returns the source rather than the node, so the properties can play it directly, while
    /// OnAttached passes the same sources to Node.With.
    /// </summary>
    private static SoundSource Source(string name, AudioClip clip) =>
        new Node(name).Add(new SoundSource(clip.Varied(nameof(PathJumper))));
}
