/*
 * Ends the game on a hit by stopping the rock, the rocket and the lines, then telling the canvas.
 * Until then the rock turns at a random rate, and crashed marks it as used up.
 */
namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>A spinning rock: touching it stops everything and ends the game.</summary>
public sealed class LaneRocketObstacle : LaneRocketFalling
{
    private readonly LaneRocketRocketController _rocket;
    private readonly LaneRocketUICanvas _canvas;

    public LaneRocketObstacle(
        Collider trigger,
        SpriteRenderer spriteRenderer,
        IReadOnlyList<Sprite> list,
        LaneRocketRocketController rocket,
        LaneRocketUICanvas canvas
    )
        : base(trigger)
    {
        (this.spriteRenderer, this.list, _rocket, _canvas) = (spriteRenderer, list, rocket, canvas);
        spriteRenderer.Sprite = Rng.Pick(list);
        speed = Rng.Range(-1f, 1f);
    }

    /// <summary>Degrees a frame.</summary>
    public float speed { get; private set; }
    public bool crashed { get; private set; }
    public IReadOnlyList<Sprite> list { get; }
    public SpriteRenderer spriteRenderer { get; }

    protected override bool IsSpent => crashed;

    protected override void Hit()
    {
        Audio.Play(RocketLanesArt.Crash);
        speed = 0;
        // Halts the rocket's OnUpdate, so a lane change under way stops where it is.
        _rocket.paused = true;
        // The speed is shared by the lines, so this one assignment freezes them all and, with
        // them, the spawning of new ones.
        LaneRocketObstaclesLine.speed = 0;
        _canvas.GameOver();
        crashed = true;
    }

    protected override void OnUpdate() => Node.Angle += speed;
}
