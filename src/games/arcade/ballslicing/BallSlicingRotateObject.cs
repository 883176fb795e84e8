/*
 * Works out each frame's turn from the rate and the frame time, then applies it to the node, or
 * through the body found on enable when that body is dynamic.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>Spins its object, by its body when it has a moving one.</summary>
public sealed class BallSlicingRotateObject(Vector3 rotation, bool inWorldSpace = false) : Component
{
    private Body3D? _thisRB;

    /// <summary>
    /// Looked up again at each enable; the object's own body wins over a child's.
    /// </summary>
    protected override void OnEnable() => _thisRB = Node.Get<Body3D>() ?? Node.GetInChildren<Body3D>();

    protected override void OnUpdate()
    {
        var turn = rotation * Time.DeltaTime;
        if (_thisRB is null || _thisRB.Kind != BodyKind.Dynamic)
        {
            if (inWorldSpace)
                Node.Rotation = Quaternion.Euler(turn) * Node.Rotation;
            else
                Node.Rotate(turn.X, turn.Y, turn.Z);
            return;
        }
        _thisRB.TurnTo(_thisRB.Rotation * Quaternion.Euler(turn));
    }
}
