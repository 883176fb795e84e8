/*
 * Passes on the two side presses of the IGameInput it is given, so its callers depend on no
 * particular pad.
 */
namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Answers for the scene's touch pad.</summary>
public sealed class InputManager(IGameInput touchpad) : Component
{
    public IGameInput GameInput => touchpad;

    public bool IsLeftSidePressed() => touchpad.IsLeftSidePressed();

    public bool IsRightSidePressed() => touchpad.IsRightSidePressed();
}
