/*
 * Answers the player's entry into the zone with a sound and a splash at its own node, then ignores
 * further entries until DelaySeconds have passed.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>A splash of water where the player passes, at most once a second.</summary>
public sealed class SideScrollBox : Component
{
    public const float DelaySeconds = 1;

    public SideScrollBox(Collider2D zone, SideScrollSoundManager sounds) =>
        zone.TriggerEntered += contact =>
        {
            // Other objects leave here too, so they never start the delay.
            if (contact.OtherRoot.Get<SideScrollPlayerController>() is null || IsDelayed)
                return;
            sounds.PlaySfx(SideScrollArt.SplashClip);
            SideScrollEffects.Splash(Node.Position2D);
            IsDelayed = true;
            After(DelaySeconds, () => IsDelayed = false);
        };

    public bool IsDelayed { get; private set; }
}
