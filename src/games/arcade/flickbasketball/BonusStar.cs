namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>A star at the basket: a ball falling through it from above collects it, and it flies to the star counter.</summary>
public sealed class BonusStar(GameManager game, SoundManager soundManager, Node counter) : Component
{
    public const string BallTag = "EditorOnly";
    private const float Reached = 0.01f;

    public bool collected { get; private set; }
    public float speed { get; init; } = 3;
    public Vector2 destination { get; private set; }
    public AudioClip? sound { get; init; }

    protected override void OnCreate() => Node.Get<Collider2D>()!.TriggerEntered += Enter;

    protected override void OnStart()
    {
        destination = Camera.Main.ScreenToWorld(counter.ScreenCenter);
    }

    protected override void OnUpdate()
    {
        if (!collected)
            return;
        var at = Maths.MoveTowards(Node.Position2D, destination, speed * Time.DeltaTime);
        Node.Position = at.WithZ(0);
        if (Vector2.Distance(at, destination) < Reached)
            Node.Destroy();
    }

    private void Enter(Contact contact)
    {
        if (collected || contact.Other.Node.Tag != BallTag || contact.Other.Node.Position.Y < Node.Position.Y)
            return;
        collected = true;
        game.SavedStars++;
        soundManager.PlaySfx(sound);
    }
}
