namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>Turns the ring that carries the rocket; a tap reverses it.</summary>
public sealed class VodaduVavezezoRotationManager(VodaduVavezezoUIController controller) : Component
{
    public const float StartSpeed = -110;

    /// <summary>Degrees a second; negative turns clockwise.</summary>
    public float rotationSpeed { get; private set; } = StartSpeed;

    protected override void OnUpdate()
    {
        if (controller.State != VodaduVavezezoGameState.Playing || !controller.playingMode)
            return;
        if (Input.PointerDown && !Pointer.IsOverUi)
            rotationSpeed = -rotationSpeed;
        Node.Angle += rotationSpeed * Time.DeltaTime;
    }
}
