/*
 * Gives the rocket points on first touch, with a random picture and turning rate chosen at
 * construction. The base calls Hit, and HasHit makes later contacts count for nothing.
 */
namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>A spinning fruit worth ten points.</summary>
public sealed class FruitPickup : FallingThing
{
    public const int Points = 10;

    private readonly RocketLanesCanvas _canvas;
    private readonly Animator _animator;

    public FruitPickup(
        Collider trigger,
        SpriteRenderer renderer,
        IReadOnlyList<Sprite> list,
        Animator animator,
        RocketLanesCanvas canvas
    )
        : base(trigger)
    {
        (this.Renderer, this.Pictures, _animator, _canvas) = (renderer, list, animator, canvas);
        Renderer.Sprite = Rng.Pick(list);
        Spin = Rng.Range(-1f, 1f);
    }

    public float Spin { get; }
    public bool HasHit { get; private set; }
    public IReadOnlyList<Sprite> Pictures { get; }
    public SpriteRenderer Renderer { get; }

    protected override bool IsSpent => HasHit;

    protected override void Hit()
    {
        _canvas.AddScore(Points);
        Audio.Play(RocketLanesArt.Fruit);
        // The clip name is shared with the coin, so the fruit's animator must know a clip of that
        // name.
        _animator.Play(CoinPickup.TakenClip);
        HasHit = true;
    }

    /// <summary>
    /// The fruit keeps turning after it is taken, while the clip plays.
    /// </summary>
    protected override void OnUpdate() => Node.Angle += Spin;
}
