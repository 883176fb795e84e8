namespace Lumora.Games.Jumpers.SpacePilot;

/// <summary>The menu scene's start button.</summary>
public sealed class SpacePilotMenuManager : Component
{
    public static void ClickOnStartButton() => Scenes.Load(SpacePilotGameController.GetSceneName(false, true));
}
