namespace Lumora.Games.Runners.Snake;

/// <summary>Turns its object slowly about the vertical, ten degrees a second.</summary>
internal sealed class CubeSnakeCameraRotator : Component
{
    private const float DegreesPerSecond = 10;

    protected override void OnUpdate() => Node.Rotate(0, -DegreesPerSecond * Time.DeltaTime, 0);
}
