namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>A human disc: drag back from it and let go to flick it, like a slingshot.</summary>
public sealed class HumanDisc(SpriteRenderer selectionCircle, SpriteRenderer arrowPlane) : Component
{
    /// <summary>A release nearer the disc than this is no shot.</summary>
    public const float LeastDrag = 0.75f;

    private const float PowerPerUnit = 12;
    private const float ArrowZ = -1.5f;
    private const float Tiny = 0.00001f;

    /// <summary>One shot is allowed in the current turn, for every human disc.</summary>
    public static bool canShoot
    {
        get => MatchState.Current.CanShoot;
        set => MatchState.Current.CanShoot = value;
    }

    public int unitIndex { get; set; }
    public Node helperBegin { get; set; } = null!;
    public Node helperEnd { get; set; } = null!;
    public MatchManager gameController { get; set; } = null!;
    public float currentDistance { get; private set; }
    public float safeDistance { get; private set; }
    public float pwr { get; private set; }
    public Vector3 shootDirectionVector { get; private set; }
    public SpriteRenderer SelectionCircle => selectionCircle;

    private Body2D Body => Node.Get<Body2D>()!;

    protected override void OnCreate()
    {
        var collider = Node.Get<CircleCollider2D>()!;
        collider.Pressed += Aim;
        collider.Dragged += Aim;
        collider.Released += Flick;
    }

    protected override void OnEnable()
    {
        currentDistance = 0;
        pwr = 0.1f;
        shootDirectionVector = Vector3.Zero;
        canShoot = true;
        arrowPlane.Enabled = false;
    }

    protected override void OnUpdate()
    {
        var free = !MatchManager.goalHappened;
        selectionCircle.Enabled =
            (MatchManager.playersTurn && Node.Tag == "Player" && free)
            || (MatchManager.opponentsTurn && Node.Tag == "Respawn" && free);
    }

    private bool IsOwnTurn =>
        (MatchManager.playersTurn && Node.Tag == "Player") || (MatchManager.opponentsTurn && Node.Tag == "Respawn");

    private void Aim()
    {
        if (!canShoot || !IsOwnTurn)
            return;
        helperBegin.Get<PointerFollow>()?.Follow();
        var disc = Node.Position2D;
        var pointer = helperBegin.Position2D;
        currentDistance = Vector2.Distance(disc, pointer);
        safeDistance = MathF.Min(currentDistance, MatchManager.maxDistance);
        pwr = MathF.Abs(safeDistance) * PowerPerUnit;
        var toPointer = pointer - disc;
        var unit = currentDistance > Tiny ? toPointer / currentDistance : Vector2.Zero;
        manageArrowTransform(disc, pointer, unit);
        helperEnd.Position = (disc - unit * currentDistance).WithZ(Formations.fixedZ);
        shootDirectionVector = unit.WithZ(0);
    }

    private void manageArrowTransform(Vector2 disc, Vector2 pointer, Vector2 unit)
    {
        arrowPlane.Enabled = true;
        var place =
            currentDistance <= MatchManager.maxDistance ? 2 * disc - pointer : disc - unit * MatchManager.maxDistance;
        arrowPlane.Node.Position = place.WithZ(ArrowZ);
        // The angle from the disc's right axis, signed by the side of its forward axis, which lies along −y on the pitch.
        var angle = ComputerAim.AngleBetween(pointer - disc, Vector2.Right);
        var beyondForward = ComputerAim.AngleBetween(pointer - disc, Vector2.Down) > 90;
        arrowPlane.Node.LocalAngles = new(0, 0, beyondForward ? angle : -angle);
        var scale = MathF.Log2(safeDistance * 0.5f + 1) * 2.2f + 1;
        arrowPlane.Node.LocalScale = new(scale, scale, 0.001f);
    }

    private void Flick()
    {
        var wrongSide =
            (MatchManager.playersTurn && Node.Tag == "Respawn") || (MatchManager.opponentsTurn && Node.Tag == "Player");
        if (wrongSide || currentDistance < LeastDrag)
        {
            arrowPlane.Enabled = false;
            return;
        }
        if (!canShoot || gameController.gameIsFinished)
            return;
        canShoot = false;
        arrowPlane.Enabled = false;
        Body.AddImpulse(-shootDirectionVector.XY * pwr);
        var shooter = MatchManager.IsTwoPlayer ? Node.Tag : "Player";
        gameController.Run(gameController.managePostShoot(shooter));
    }
}
