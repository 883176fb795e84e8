using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Which side of the screen the player holds.</summary>
public interface IGameInput
{
    bool IsLeftSidePressed();

    bool IsRightSidePressed();
}
