namespace Lumora.Games.Board.SlidingPicture;

/// <summary>One tile of the sliding puzzle.</summary>
/// <param name="pitch">Its size plus the space between tiles, in the board's units.</param>
public sealed class SlidingTile(SlidingGrid grid, SpriteRenderer picture, float pitch) : Component
{
    private const float SlideSeconds = 0.2f;

    public SpriteRenderer Picture => picture;

    /// <summary>The place where it is now.</summary>
    public int Index { get; set; }

    /// <summary>The way it can slide, if any.</summary>
    public Cell Moveable { get; set; }

    public void Tap()
    {
        if (!grid.IsStart || grid.IsMoving)
            return;
        if (Moveable == default)
        {
            Audio.Play(SlidingPictureArt.UnmovableTileSound);
            picture.KillTweens(complete: true);
            picture.PunchAngle(3);
            return;
        }
        Audio.Play(SlidingPictureArt.MoveableTileSound);
        grid.IsMoving = true;
        // The lock lifts in the shuffle's last frame, when the tile may still be a hair short of its place.
        this.KillTweens(complete: true);
        this.TweenPosition(Node.Position2D + Moveable.ToVector() * pitch * Node.WorldScale.XY, SlideSeconds)
            .OnComplete(() => grid.FinishSlide(this));
    }
}
