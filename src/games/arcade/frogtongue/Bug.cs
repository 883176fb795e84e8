namespace Lumora.Games.Arcade.FrogTongue;

/// <summary>An insect, red or blue, which faces the way it crawls; caught, it rides the tongue home and scores.</summary>
public sealed class Bug(FrogTongueGame manager, Image picture) : CrossingItem
{
    private bool _isTinted;

    public Vector2 CanvasSize { get; set; }
    public bool IsCaught { get; private set; }
    public Color Tint => picture.Color;

    private Routine? checkRoutine { get; set; }

    public void Init(float moveTime, Sprite skin)
    {
        (SpawnPos, TargetPos) = manager.GetRandomEdgePosition();
        Node.LocalPosition2D = SpawnPos;
        MoveTime = moveTime;
        picture.Sprite = skin;
        var direction = TargetPos - SpawnPos;
        Node.Angle = MathF.Atan2(direction.Y, direction.X) * Maths.ToDegrees - 90;
        StartMove();
    }

    /// <summary>Stops, hangs on the tongue's tip, and scores once the shot is over.</summary>
    public void Catch(Node tip)
    {
        if (IsCaught)
            return;
        IsCaught = true;
        StopMove();
        // Riding on the tip it is no longer something the tip can touch.
        Node.Get<Collider2D>()!.Enabled = false;
        Node.Under(tip).At(Vector2.Zero);
        checkRoutine = Run(WaitForShotEnd());
    }

    protected override void OnEnable()
    {
        if (_isTinted)
            return;
        _isTinted = true;
        picture.Color = Rng.Range(0, 2) == 0 ? Color.Red : Color.Blue;
    }

    private IEnumerable<Wait> WaitForShotEnd()
    {
        yield return Wait.Until(() => !manager.Player.IsFire);
        Node.Destroy();
        manager.AddScore();
    }
}
