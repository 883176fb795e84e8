/*
 * Pays one coin into the canvas when hit, then plays its clip and sound; taken is what IsSpent
 * reports, marking the coin as used up.
 */
namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>A coin for the shop.</summary>
public sealed class LaneRocketCoin(Collider trigger, Animator animator, LaneRocketUICanvas canvas)
    : LaneRocketFalling(trigger)
{
    public const string TakenClip = "Coin-Destroy-Down";

    public bool taken { get; private set; }

    protected override bool IsSpent => taken;

    protected override void Hit()
    {
        canvas.AddCoin();
        animator.Play(TakenClip);
        Audio.Play(RocketLanesArt.Coin);
        taken = true;
    }
}
