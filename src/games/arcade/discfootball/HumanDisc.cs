/*
 * Turns a drag on one disc into a shot. Press and drag events both run Aim, which measures the
 * pull from the disc to the pointer and stores distance, power and direction; release runs Flick,
 * which spends those stored values as an impulse. The match manager's turn flags and CanShoot gate
 * both steps, and the shot ends by running the manager's ManagePostShoot, which later passes the
 * turn.
 */
namespace Lumora.Games.Arcade.DiscFootball;

/// <summary>A human disc: drag back from it and let go to flick it, like a slingshot.</summary>
public sealed class HumanDisc(SpriteRenderer selectionCircle, SpriteRenderer arrowPlane) : Component
{
    /// <summary>A release nearer the disc than this is no shot.</summary>
    public const float LeastDrag = 0.75f;

    private const float PowerPerUnit = 12;
    private const float ArrowZ = -1.5f;
    private const float Tiny = 0.00001f;

    public int UnitIndex { get; set; }
    public Node HelperBegin { get; set; } = null!;
    public Node HelperEnd { get; set; } = null!;
    public MatchManager GameController { get; set; } = null!;
    public float CurrentDistance { get; private set; }
    public float SafeDistance { get; private set; }
    public float Power { get; private set; }
    public Vector3 ShootDirectionVector { get; private set; }
    public SpriteRenderer SelectionCircle => selectionCircle;

    private Body2D Body => Node.Get<Body2D>()!;

    protected override void OnCreate()
    {
        var collider = Node.Get<CircleCollider2D>()!;
        collider.Pressed += Aim;
        collider.Dragged += Aim;
        collider.Released += Flick;
    }

    /// <summary>
    /// Writes to the manager as well as to the disc, so GameController must be set before the disc
    /// is enabled.
    /// </summary>
    protected override void OnEnable()
    {
        CurrentDistance = 0;
        Power = 0.1f;
        ShootDirectionVector = Vector3.Zero;
        GameController.CanShoot = true;
        arrowPlane.Enabled = false;
    }

    /// <summary>
    /// The ring marks the discs whose turn it is, and is hidden during a goal sequence.
    /// </summary>
    protected override void OnUpdate()
    {
        var free = !GameController.GoalHappened;
        selectionCircle.Enabled =
            (GameController.PlayersTurn && Node.Tag == Side.PlayerOne && free)
            || (GameController.OpponentsTurn && Node.Tag == Side.PlayerTwo && free);
    }

    private bool IsOwnTurn =>
        (GameController.PlayersTurn && Node.Tag == Side.PlayerOne)
        || (GameController.OpponentsTurn && Node.Tag == Side.PlayerTwo);

    private void Aim()
    {
        if (!GameController.CanShoot || !IsOwnTurn)
            return;
        // Brings the helper to the pointer now; otherwise the drag would be measured from where
        // the last frame left it.
        HelperBegin.Get<PointerFollow>()?.Follow();
        var disc = Node.Position2D;
        var pointer = HelperBegin.Position2D;
        CurrentDistance = Vector2.Distance(disc, pointer);
        // Only the power is capped, not the stored distance: a pull of 5 gives SafeDistance 3 and
        // Power 36, a pull of 2 gives 24.
        SafeDistance = MathF.Min(CurrentDistance, MatchManager.MaxDistance);
        Power = MathF.Abs(SafeDistance) * PowerPerUnit;
        var toPointer = pointer - disc;
        // A pointer right on the disc has no direction, and dividing by its distance would give
        // NaN, so zero is used.
        var unit = CurrentDistance > Tiny ? toPointer / CurrentDistance : Vector2.Zero;
        manageArrowTransform(disc, pointer, unit);
        HelperEnd.Position = (disc - unit * CurrentDistance).WithZ(Formations.FixedZ);
        ShootDirectionVector = unit.WithZ(0);
    }

    private void manageArrowTransform(Vector2 disc, Vector2 pointer, Vector2 unit)
    {
        arrowPlane.Enabled = true;
        // The arrow lies opposite the pointer, mirrored through the disc, and stops at MaxDistance
        // from it on longer pulls.
        var place =
            CurrentDistance <= MatchManager.MaxDistance ? 2 * disc - pointer : disc - unit * MatchManager.MaxDistance;
        arrowPlane.Node.Position = place.WithZ(ArrowZ);
        // The angle from the disc's right axis, signed by the side of its forward axis, which lies along −y on the pitch.
        var angle = ComputerAim.AngleBetween(pointer - disc, Vector2.Right);
        // The angle to the right axis has no sign, so this test supplies it: a pointer straight
        // above the disc gives 90, one straight below gives −90.
        var beyondForward = ComputerAim.AngleBetween(pointer - disc, Vector2.Down) > 90;
        arrowPlane.Node.LocalAngles = new(0, 0, beyondForward ? angle : -angle);
        // The logarithm makes growth slow down with the pull: a SafeDistance of 2 gives log2(2) ·
        // 2.2 + 1 = 3.2, and the cap of 3 about 3.9.
        var scale = MathF.Log2(SafeDistance * 0.5f + 1) * 2.2f + 1;
        arrowPlane.Node.LocalScale = new(scale, scale, 0.001f);
    }

    private void Flick()
    {
        var wrongSide =
            (GameController.PlayersTurn && Node.Tag == Side.PlayerTwo)
            || (GameController.OpponentsTurn && Node.Tag == Side.PlayerOne);
        if (wrongSide || CurrentDistance < LeastDrag)
        {
            arrowPlane.Enabled = false;
            return;
        }
        if (!GameController.CanShoot || GameController.GameIsFinished)
            return;
        // CanShoot is shared by the human discs, so lowering it here blocks a second shot until a
        // new turn raises it.
        GameController.CanShoot = false;
        arrowPlane.Enabled = false;
        // ShootDirectionVector points at the pointer, so the minus sends the disc the other way.
        Body.AddImpulse(-ShootDirectionVector.XY * Power);
        var shooter = MatchManager.IsTwoPlayer ? Node.Tag : Side.PlayerOne;
        // Run on the manager, which owns the turn, not on this disc.
        GameController.Run(GameController.ManagePostShoot(shooter));
    }
}
