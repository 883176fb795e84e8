/*
 * Switches a black fish between patrolling and eating. While Hunt is false, each update moves it
 * with FishingFish.Patrol around the camera; touching a node whose name contains HookedFish.Word
 * sets Hunt and the animator's parameter, and a timer clears both after EatSeconds.
 */
namespace Lumora.Games.Arcade.FishingHook;

/// <summary>A black fish: it patrols like the others, sends the hook back empty, and stops for 2 s to eat a caught fish.</summary>
public sealed class FishingBlackfish(
    FishingGame manage,
    SpriteRenderer spriteRenderer,
    Animator animator,
    IReadOnlyList<Sprite> sprites,
    FishingSwim swim
) : Component
{
    public const string Word = "BlackFish";
    public const string RunParameter = "Run";
    public const float EatSeconds = 2;

    /// <summary>
    /// Passed by reference to Patrol, so that a turn made at one end still holds in the next
    /// update.
    /// </summary>
    private FishingSwim _swim = swim;

    public int Num { get; private set; }
    public bool Hunt { get; private set; }

    protected override void OnCreate()
    {
        // Down is the leftward direction in Patrol, so the fish sets off to the left.
        _swim.Down = true;
        Num = Rng.Range(0, sprites.Count);
        spriteRenderer.Sprite = sprites[Num];
        Node.Get<Collider2D>()!.TriggerEntered += contact => Touch(contact.Other.Node);
    }

    protected override void OnUpdate()
    {
        if (!Hunt)
            FishingFish.Patrol(Node, ref _swim, manage.MainCam.Position.X);
    }

    private void Touch(Node other)
    {
        if (!other.Name.Contains(HookedFish.Word, StringComparison.Ordinal))
            return;
        Hunt = true;
        animator.Set(RunParameter, 1);
        After(
            EatSeconds,
            () =>
            {
                Hunt = false;
                animator.Set(RunParameter, 0);
            }
        );
    }
}
