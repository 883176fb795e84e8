/*
 * Pays one coin into the canvas when the rocket first touches it; the base calls Hit, and IsTaken
 * then blocks further contacts.
 */
namespace Lumora.Games.Jumpers.RocketLanes;

/// <summary>A coin for the shop.</summary>
public sealed class CoinPickup(Collider trigger, Animator animator, RocketLanesCanvas canvas) : FallingThing(trigger)
{
    public const string TakenClip = "Coin-Destroy-Down";

    public bool IsTaken { get; private set; }

    protected override bool IsSpent => IsTaken;

    protected override void Hit()
    {
        canvas.AddCoin();
        animator.Play(TakenClip);
        Audio.Play(RocketLanesArt.Coin);
        IsTaken = true;
    }
}
