/*
 * Reads pointer and keys each frame and turns the player about the world origin, so its distance
 * from the pipe's axis stays the same. A drag begins only with a press off the UI and ends on
 * release.
 */
namespace Lumora.Games.Runners.ShapeTunnel;

/// <summary>Turns the player round the pipe's axis: by the pointer's sideways drag, or while A or D is held.</summary>
public sealed class PlayerMovement : Component
{
    public float ComputerSpeed { get; set; } = 2;
    public float MovementSpeed { get; init; } = 30;

    private Vector2? _initTouch;
    private bool _touching;

    protected override void OnUpdate()
    {
        if (Input.PointerDown && !_touching && !Pointer.IsOverUi)
            (_touching, _initTouch) = (true, Input.PointerPosition);
        else if (Input.PointerHeld && _touching && _initTouch is { } last && Input.PointerPosition != last)
        {
            Turn((last.X - Input.PointerPosition.X) * MovementSpeed * Time.DeltaTime);
            // Moves the reference point along, so each frame turns only by the newest movement.
            _initTouch = Input.PointerPosition;
        }
        else if (Input.PointerUp)
            (_touching, _initTouch) = (false, null);
        // A wins when both keys are held; speed 2 gives 2 * 30 = 60 degrees a second.
        if (Input.KeyHeld(Key.A))
            Turn(ComputerSpeed * MovementSpeed * Time.DeltaTime);
        else if (Input.KeyHeld(Key.D))
            Turn(-ComputerSpeed * MovementSpeed * Time.DeltaTime);
    }

    private void Turn(float degrees) => Node.RotateAround(Vector3.Zero, Node.Forward, degrees);
}
