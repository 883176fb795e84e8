namespace Lumora.Games.RedBlue.WolfChase;

/// <summary>
/// A wolf: each frame its 20 s move towards the pig starts again from where it stands, so it covers the same share of
/// the way every frame and slows as it comes near. A ball kills it, the house's ring stops it, the pig ends the game.
/// </summary>
public sealed class Wolf : Component
{
    public const float MoveSeconds = 20;

    private readonly SpriteRenderer _picture;

    public Wolf(WolfChaseManager manager, Node player, SpriteRenderer picture)
    {
        (Manager, Player, _picture) = (manager, player, picture);
    }

    public WolfChaseManager Manager { get; }
    public Node Player { get; }

    /// <summary>The move towards the pig: paused while the wolf stands at the house (and while the game pauses).</summary>
    public bool MoveTweenPaused { get; set; }

    public bool IsStopped { get; private set; }
    public Color Tint => _picture.Color;

    protected override void OnAttached() => Node.Get<CircleCollider2D>()!.TriggerEntered += OnEntered;

    protected override void OnStart() => _picture.Color = TrainingScene.Glasses.RandomTint();

    protected override void OnUpdate()
    {
        if (Manager.IsOver || IsStopped || MoveTweenPaused)
            return;
        // A move restarted every frame with the default ease covers this share of what is left.
        var share = Tweens.DefaultEase.At(Math.Clamp(Time.DeltaTime / MoveSeconds, 0, 1));
        var to = Player.Position2D;
        Node.Position2D += (to - Node.Position2D) * share;
        _picture.FlipX = to.X > Node.Position2D.X;
    }

    private void OnEntered(Contact contact)
    {
        if (IsStopped || Manager.IsOver)
            return;
        switch (contact.Other.Node.Name)
        {
            case CannonBall.CloneName:
                IsStopped = true;
                Manager.WolfShot(this);
                break;
            case "Safe":
                MoveTweenPaused = true;
                Manager.WolfAtHouse(this);
                break;
            case SafeHouse.PlayerName:
                Manager.GameOver();
                break;
        }
    }
}
