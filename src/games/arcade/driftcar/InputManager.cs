using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>Answers for the scene's touch pad.</summary>
public sealed class InputManager(IGameInput touchpad) : Component
{
    public static IGameInput? GameInput => Scenes.Active.Get<Held>().Input;

    public static bool IsLeftSidePressed() => GameInput?.IsLeftSidePressed() ?? false;

    public static bool IsRightSidePressed() => GameInput?.IsRightSidePressed() ?? false;

    protected override void OnCreate() => Scenes.Active.Get<Held>().Input = touchpad;

    private sealed class Held
    {
        public IGameInput? Input;
    }
}
