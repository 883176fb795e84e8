namespace Lumora.Games.Findpicture.MovingFind;

/// <summary>An item's move point, which circles its place for as long as the scene lasts.</summary>
internal sealed class MovePoint(MovingFindLayouts.Orbit orbit) : Component
{
    private float _elapsed;

    protected override void OnUpdate()
    {
        _elapsed += Time.DeltaTime;
        var angle = orbit.Phase + MathF.Tau * _elapsed / orbit.Seconds;
        Node.LocalPosition2D =
            orbit.Centre + new Vector2(orbit.Radius.X * MathF.Cos(angle), orbit.Radius.Y * MathF.Sin(angle));
    }
}
