/*
 * Keeps the camera at the distance behind the head that it had at the start. OnStart measures that
 * distance, so it must run before FollowPlayer is first called.
 */
namespace Lumora.Games.Runners.Snake;

/// <summary>Follows the head from above and behind; it never moves back, and sideways only while the head runs ahead.</summary>
internal sealed class CubeSnakeCameraController(Vector3 headStart) : Component
{
    public const float Pitch = 36;
    public const float Height = 12.5f;
    public const float Behind = 11;
    public const float SmoothTime = 0.1f;

    private Vector3 _velocity;
    private float _originalZDistance;

    public static Vector3 StartPosition(Vector3 head) => new(head.X, Height, head.Z - Behind);

    /// <summary>
    /// A head starting at Z 0 and a camera at -11 give 11.
    /// </summary>
    protected override void OnStart() =>
        _originalZDistance = MathF.Abs(MathF.Abs(Node.Position.Z) - MathF.Abs(headStart.Z));

    public void FollowPlayer(Vector3 head)
    {
        // With the head at 5 and the camera at -11 the gap is 5, and the target Z is -6.
        var gap = head.Z - Node.Position.Z - _originalZDistance;
        if (gap <= 0)
            return;
        var target = new Vector3(head.X, Node.Position.Y, head.Z - _originalZDistance);
        Node.Position = Maths.SmoothDamp(Node.Position, target, ref _velocity, SmoothTime, Time.DeltaTime);
    }
}
