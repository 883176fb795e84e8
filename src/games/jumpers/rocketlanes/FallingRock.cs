/*
 * Ends the game when the rocket touches the rock, which until then turns at a random rate. The
 * base filters the contacts and calls Hit, and HasHit keeps it from being called twice.
 */
namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>A spinning rock: touching it stops everything and ends the game.</summary>
public sealed class FallingRock : FallingThing
{
    private readonly RocketController _rocket;
    private readonly RocketLanesCanvas _canvas;

    public FallingRock(
        Collider trigger,
        SpriteRenderer renderer,
        IReadOnlyList<Sprite> list,
        RocketController rocket,
        RocketLanesCanvas canvas
    )
        : base(trigger)
    {
        (this.Renderer, this.Pictures, _rocket, _canvas) = (renderer, list, rocket, canvas);
        Renderer.Sprite = Rng.Pick(list);
        Spin = Rng.Range(-1f, 1f);
    }

    /// <summary>Degrees a frame.</summary>
    public float Spin { get; private set; }
    public bool HasHit { get; private set; }
    public IReadOnlyList<Sprite> Pictures { get; }
    public SpriteRenderer Renderer { get; }

    protected override bool IsSpent => HasHit;

    protected override void Hit()
    {
        Audio.Play(RocketLanesArt.Crash);
        // The rock, the rocket and the lines are stopped one by one, since they hold their own
        // motion; GameOver comes after them.
        Spin = 0;
        _rocket.IsPaused = true;
        _rocket.LineSpeed = 0;
        _canvas.GameOver();
        HasHit = true;
    }

    /// <summary>
    /// Adds Spin per update, not per second, so the turning rate follows the frame rate.
    /// </summary>
    protected override void OnUpdate() => Node.Angle += Spin;
}
