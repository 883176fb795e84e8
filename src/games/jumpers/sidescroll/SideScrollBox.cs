namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>A splash of water where the player passes, at most once a second.</summary>
public sealed class SideScrollBox : Component
{
    public const float delayTime = 1;

    public SideScrollBox(Collider2D zone) =>
        zone.TriggerEntered += contact =>
        {
            if (contact.OtherRoot.Tag != "Player" || delay)
                return;
            SideScrollSoundManager.PlaySfx(SideScrollArt.SplashClip);
            SideScrollEffects.Splash(Node.Position2D);
            delay = true;
            After(delayTime, () => delay = false);
        };

    public bool delay { get; private set; }
}
