namespace Lumora.Games.Runners.Skate;

/// <summary>Turns its object slowly about the vertical axis, 10 degrees a second.</summary>
internal sealed class HSCameraRotator : Component
{
    private const float DegreesPerSecond = -10;

    protected override void OnUpdate() => Node.Angles += new Vector3(0, DegreesPerSecond * Time.DeltaTime, 0);
}
