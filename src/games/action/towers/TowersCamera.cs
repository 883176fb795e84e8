namespace Lumora.Games.Arcade.Towers;

/// <summary>Draws back as the tower grows, so that the ground and the sliding block are always both in view.</summary>
internal sealed class TowersCamera(TowersGameManager game) : Component
{
    public const float FieldOfView = 36;

    private const float GroundInView = 2.2f;
    private const float Headroom = 3.9f;
    private const float SmoothSeconds = 0.5f;

    /// <summary>A little from above and from the right, so that the blocks show three faces.</summary>
    private static readonly Vector3 Backwards = new Vector3(0.16f, 0.17f, -1).Normalized;

    private float _top = TowersGameManager.FirstObstaclePosition.Y;
    private float _velocity;

    protected override void OnLateUpdate()
    {
        var first = TowersGameManager.FirstObstaclePosition;
        var slidingHeight = first.Y + (game.CurrentObstacleIndex - 1) * TowersGameManager.BlockHeight;
        _top = Maths.SmoothDamp(_top, slidingHeight, ref _velocity, SmoothSeconds, Time.DeltaTime);
        var halfHeight = (_top + Headroom + GroundInView) / 2;
        var middle = first.WithY(halfHeight - GroundInView);
        Node.Position = middle + Backwards * halfHeight / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
        Node.LookAt(middle);
    }
}
