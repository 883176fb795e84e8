/*
 * Slows the ball and reports what it touches. OnCreate subscribes to the body's contacts, and the
 * handlers read GameController only when one fires, so it can be assigned after creation but must
 * be set before play. A ball in the opponent's goal counts for player one.
 */
namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>The ball: its friction by speed, the post's sound and the two goal triggers.</summary>
public sealed class BallManager(TrailRenderer trail) : Component
{
    private const float SlowSpeed = 0.5f;
    private const float SlowDrag = 2;
    private const float FastDrag = 0.9f;

    public MatchManager GameController { get; set; } = null!;
    public float BallSpeed { get; private set; }
    public Body2D Body { get; private set; } = null!;
    public TrailRenderer Trail => trail;

    protected override void OnCreate()
    {
        Body = Node.Get<Body2D>()!;
        Body.ContactBegan += contact =>
        {
            if (contact.Other.Node.Name == "gatePost")
                GameController.PlaySfx("ballHitsThePost");
        };
        Body.TriggerEntered += contact =>
        {
            switch (contact.Other.Node.Name)
            {
                case "opponentGoalTrigger":
                    GameController.Goal(Side.PlayerOne);
                    break;
                case "playerGoalTrigger":
                    GameController.Goal(Side.Computer);
                    break;
            }
        };
    }

    protected override void OnUpdate()
    {
        BallSpeed = Body.Velocity.Length();
        // From 0.5 upwards the light drag applies; below it the stronger one brings a creeping
        // ball to rest sooner.
        Body.Drag = BallSpeed < SlowSpeed ? SlowDrag : FastDrag;
    }
}
