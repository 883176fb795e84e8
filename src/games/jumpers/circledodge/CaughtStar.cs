/*
 * Collect turns the trigger off, so a star in flight cannot be caught again, and OnUpdate then
 * moves it to the controller's ScorePoint and scores it there.
 */
namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>On every star: once caught it flies to the score, and adds to it on arrival.</summary>
public sealed class CaughtStar(CircleDodgeController controller, CircleCollider2D trigger) : Component
{
    public const float Speed = 12;
    public const float ArrivedWithin = 0.1f;

    public bool IsFlying { get; set; }

    public void Collect()
    {
        trigger.Enabled = false;
        controller.Play(CircleDodgeController.PickUpAudio);
        IsFlying = true;
    }

    protected override void OnUpdate()
    {
        if (controller.State != CircleDodgeState.Playing || !IsFlying)
            return;
        var target = controller.ScorePoint;
        Node.Position2D = SpaceObject.MoveTowards(Node.Position2D, target, Speed * Time.DeltaTime);
        if (Vector2.Distance(Node.Position2D, target) >= ArrivedWithin)
            return;
        // Undoes Collect before the node is parked, so that a star sent out again can be caught
        // and does not start out flying.
        trigger.Enabled = true;
        IsFlying = false;
        Node.Active = false;
        controller.DisplayScore();
    }
}
