/*
 * Scores for the rocket when hit and turns steadily at a rate drawn once between -1 and 1. Picture
 * and rate are fixed at construction; crashed marks the fruit as used up.
 */
namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>A spinning fruit worth ten points.</summary>
public sealed class LaneRocketFruit : LaneRocketFalling
{
    public const int Points = 10;

    private readonly LaneRocketUICanvas _canvas;
    private readonly Animator _animator;

    public LaneRocketFruit(
        Collider trigger,
        SpriteRenderer spriteRenderer,
        IReadOnlyList<Sprite> list,
        Animator animator,
        LaneRocketUICanvas canvas
    )
        : base(trigger)
    {
        (this.spriteRenderer, this.list, _animator, _canvas) = (spriteRenderer, list, animator, canvas);
        spriteRenderer.Sprite = Rng.Pick(list);
        speed = Rng.Range(-1f, 1f);
    }

    public float speed { get; }
    public bool crashed { get; private set; }
    public IReadOnlyList<Sprite> list { get; }
    public SpriteRenderer spriteRenderer { get; }

    protected override bool IsSpent => crashed;

    protected override void Hit()
    {
        _canvas.AddScore(Points);
        Audio.Play(RocketLanesArt.Fruit);
        // Borrows the coin's clip name, so the fruit's animator must have a clip called that.
        _animator.Play(LaneRocketCoin.TakenClip);
        crashed = true;
    }

    /// <summary>
    /// Added per update, so a rate of 0.5 turns the fruit 30 degrees a second at 60 frames.
    /// </summary>
    protected override void OnUpdate() => Node.Angle += speed;
}
