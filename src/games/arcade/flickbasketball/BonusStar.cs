/*
 * Counts a star once when a ball enters its trigger from above, then moves it to the counter and
 * destroys it. `Enter` sets `Collected`, which both blocks a second count and switches on the
 * flight in `OnUpdate`. `Destination` is worked out once in `OnStart`, so a counter that moves
 * later is not followed.
 */
namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>A star at the basket: a ball falling through it from above collects it, and it flies to the star counter.</summary>
public sealed class BonusStar(GameManager game, SoundManager soundManager, Node counter) : Component
{
    private const float Reached = 0.01f;

    public bool Collected { get; private set; }
    public float Speed { get; init; } = 3;
    public Vector2 Destination { get; private set; }
    public AudioClip? Sound { get; init; }

    protected override void OnCreate() => Node.Get<Collider2D>()!.TriggerEntered += Enter;

    protected override void OnStart()
    {
        Destination = Camera.Main.ScreenToWorld(counter.ScreenCenter);
    }

    protected override void OnUpdate()
    {
        if (!Collected)
            return;
        var at = Maths.MoveTowards(Node.Position2D, Destination, Speed * Time.DeltaTime);
        Node.Position = at.WithZ(0);
        if (Vector2.Distance(at, Destination) < Reached)
            Node.Destroy();
    }

    private void Enter(Contact contact)
    {
        if (
            Collected
            || contact.Other.Node.Get<Basketball>() is null
            || contact.Other.Node.Position.Y < Node.Position.Y
        )
            return;
        Collected = true;
        // Stored at once; the flight that follows has no effect on the count.
        game.SavedStars++;
        soundManager.PlaySfx(Sound);
    }
}
