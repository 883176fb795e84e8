namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>What the cannon asks of the touch surface. The two edge queries clear their flag when they answer.</summary>
public interface IPlayerInput
{
    bool IsPointerDown();

    bool IsPointerUp();

    float GetTouchPointX();

    bool IsShootPressed();
}
