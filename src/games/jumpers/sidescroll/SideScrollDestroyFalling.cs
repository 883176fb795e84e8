namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The water below the level: it ends the run of a player who falls in, and takes whatever else falls.</summary>
public sealed class SideScrollDestroyFalling : Component
{
    public SideScrollDestroyFalling(Collider2D water, SideScrollGameManager game) =>
        water.TriggerEntered += contact =>
        {
            var root = contact.OtherRoot;
            if (root.Get<SideScrollPlayerController>() is null)
            {
                root.Destroy();
                return;
            }
            game.Sounds.PlaySfx(SideScrollArt.SplashClip);
            game.GameOver();
            root.Active = false;
        };
}
