namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>Turns the ring that carries the rocket; a tap reverses it.</summary>
public sealed class RingRotation(CircleDodgeController controller) : Component
{
    public const float StartSpeed = -110;

    /// <summary>Degrees a second; negative turns clockwise.</summary>
    public float RotationSpeed { get; private set; } = StartSpeed;

    protected override void OnUpdate()
    {
        if (controller.State != CircleDodgeState.Playing || !controller.IsPlaying)
            return;
        if (Input.PointerDown && !Pointer.IsOverUi)
            RotationSpeed = -RotationSpeed;
        Node.Angle += RotationSpeed * Time.DeltaTime;
    }
}
