using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Answers for the scene's touch pad.</summary>
public sealed class InputManager(IGameInput touchpad) : Component
{
    public static IGameInput? gameInput => Scenes.Active.Get<Held>().Input;

    public static bool IsLeftSidePressed() => gameInput?.IsLeftSidePressed() ?? false;

    public static bool IsRightSidePressed() => gameInput?.IsRightSidePressed() ?? false;

    protected override void OnCreate() => Scenes.Active.Get<Held>().Input = touchpad;

    private sealed class Held
    {
        public IGameInput? Input;
    }
}
