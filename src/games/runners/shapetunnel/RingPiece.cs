namespace Lumora.Games.Runners.ShapeTunnel;

/// <summary>
/// A piece of a ring, pushed once toward the player. A gate template takes a random shape and the name of that
/// shape's gate; every piece turns about its own up axis, and all stop when the game ends.
/// </summary>
public sealed class RingPiece(ShapeTunnelGameManager game, IReadOnlyList<Mesh> obstacleMeshes) : Component
{
    public const string GateTemplateName = "PrismInstance";
    public static readonly string[] GateNames = ["Cube Instance", "Prism Instance", "Sphere Instance"];

    public float RotationSpeed { get; init; } = 90;
    public float MovementSpeed { get; private set; }
    public bool StoppedMoving { get; private set; }

    private Body3D _rb = null!;

    protected override void OnCreate()
    {
        _rb = Node.Get<Body3D>()!;
        MovementSpeed = game.MovementSpeed;
        Run(Push(-Node.Forward));
        if (Node.Name == GateTemplateName)
            ChooseShape();
    }

    /// <summary>One push, along the way the piece faced when it was made.</summary>
    private IEnumerable<Wait> Push(Vector3 backward)
    {
        yield return Wait.PhysicsStep;
        _rb.AddForce(backward * MovementSpeed);
    }

    public void ChooseShape()
    {
        var k = Rng.Range(0, obstacleMeshes.Count);
        var look = Node.Children.FirstOrDefault()?.Get<MeshRenderer>();
        if (look is not null)
            look.Mesh = obstacleMeshes[k];
        Node.Name = k < GateNames.Length ? GateNames[k] : "";
        if (k == 0)
            Node.Rotate(90, 0, 0);
        else if (k == 1)
            Node.Rotate(-90, 0, 0);
    }

    protected override void OnUpdate()
    {
        Node.Rotate(0, RotationSpeed * Time.DeltaTime, 0);
        if (game.Collision.GameIsOver && !StoppedMoving)
        {
            StoppedMoving = true;
            _rb.Velocity = Vector3.Zero;
            _rb.Kind = BodyKind.Kinematic;
        }
    }
}
