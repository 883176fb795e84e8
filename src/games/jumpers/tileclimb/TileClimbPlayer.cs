namespace Lumora.Games.Jumpers.TileClimb;

/// <summary>
/// The climber: steered left and right by keys or held buttons, coming in at one side of the view on leaving it at the
/// other, bounced up by the tiles, and firing shots upwards at most every quarter second.
/// </summary>
public sealed class TileClimbPlayer(Body2D body, BoxCollider2D box) : Component
{
    /// <summary>The floor below the view: landing on it ends the climb.</summary>
    public const string FloorTag = "Floor";

    public const float StepShare = 0.1f;
    public const float JumpImpulse = 10;
    public const float FireSeconds = 0.25f;

    /// <summary>In a headset the view is wider than the field, so the field's own edges bound it there.</summary>
    public const float VrHalfWidth = 6.4f;

    public TileClimbGame GameManager { get; set; } = null!;
    public required Camera Camera { get; init; }
    public required SpriteRenderer PlayerSprite { get; init; }
    public float MoveSpeed { get; init; } = 1.5f;
    public float RightBorder { get; private set; }
    public float LeftBorder { get; private set; }
    public Sprite? FireSprite { get; private set; }
    public Sprite? NormalSprite { get; private set; }
    public bool IsFire { get; private set; } = true;
    public bool IsLeftRight { get; private set; }
    public bool IsOnClick { get; private set; }
    public Body2D Body { get; } = body;
    public BoxCollider2D Box { get; } = box;

    public void SetInitConfig(Sprite f, Sprite n)
    {
        if (GameFlow.IsVr)
            (LeftBorder, RightBorder) = (-VrHalfWidth, VrHalfWidth);
        else
            (LeftBorder, RightBorder) = (
                Camera.ViewportToWorld(new(0, 0, 0)).X,
                Camera.ViewportToWorld(new(1, 0, 0)).X
            );
        (FireSprite, NormalSprite) = (f, n);
        PlayerSprite.Sprite = f;
    }

    public void Fire()
    {
        if (!IsFire || GameManager.State != TileClimbGame.GameState.Running)
            return;
        // An empty pool gives no shot, and the cool-down does not start.
        if (GameManager.GetInactiveObject(PooledKind.Bullet) is null)
            return;
        GameManager.PlaySound(TileClimbSound.Shot);
        IsFire = false;
        Run(WaitFireTime());
    }

    public void LeftArrow() => Hold(left: true);

    public void RightArrow() => Hold(left: false);

    public void DownArrow()
    {
        PlayerSprite.Sprite = FireSprite;
        (IsLeftRight, IsOnClick) = (false, false);
    }

    /// <summary>The bounce off a tile: <paramref name="x"/> is 1, or 1.5 on a spring.</summary>
    public void Jump(float x)
    {
        GameManager.PlaySound(TileClimbSound.Bounce);
        Body.Velocity = Vector2.Zero;
        Body.AddImpulse(new(0, JumpImpulse * x));
    }

    public IEnumerable<Wait> WaitFireTime()
    {
        yield return Wait.Seconds(FireSeconds);
        PlayerSprite.Sprite = FireSprite;
        IsFire = true;
    }

    protected override void OnCreate()
    {
        Body.TriggerEntered += Touch;
        Body.TriggerStayed += Touch;
    }

    protected override void OnUpdate()
    {
        if (GameManager.PanelSet.IsOpen || GameManager.State != TileClimbGame.GameState.Running)
            return;
        if (Input.KeyHeld(Key.A) || Input.KeyHeld(Key.Left))
            Hold(left: true);
        else if (Input.KeyHeld(Key.D) || Input.KeyHeld(Key.Right))
            Hold(left: false);
        else if (Input.KeyUp(Key.A) || Input.KeyUp(Key.Left) || Input.KeyUp(Key.D) || Input.KeyUp(Key.Right))
            DownArrow();
        if (GameFlow.IsVr && Input.PointerHeld)
            Fire();
        if (!IsOnClick)
            return;
        var side = IsLeftRight ? -1 : 1;
        Node.LocalScale = new(side, 1, 1);
        var position = Node.LocalPosition;
        position.X += StepShare * MoveSpeed * side;
        if (position.X < LeftBorder)
            position.X = RightBorder;
        else if (position.X > RightBorder)
            position.X = LeftBorder;
        Node.LocalPosition = position with { Z = 0 };
    }

    private void Hold(bool left)
    {
        PlayerSprite.Sprite = NormalSprite;
        (IsLeftRight, IsOnClick) = (left, true);
    }

    private void Touch(Contact contact)
    {
        if (GameManager.State != TileClimbGame.GameState.Running)
            return;
        var other = contact.Other.Node;
        if (other.Name.Contains("PlatForm", StringComparison.Ordinal))
            Jump(1);
        else if (other.Tag == FloorTag)
            GameManager.EndGame();
    }
}
