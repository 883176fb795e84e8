namespace Lumora.Games.Puzzles.Archery;

/// <summary>The main menu: its play button opens the level strip.</summary>
public sealed class ArcheryMainMenuUI(Node levelPanel, Node environment, Node menu, ArcherySoundManager sound)
    : Component
{
    public Node Panel => levelPanel;

    public void Play()
    {
        levelPanel.Active = true;
        environment.Active = false;
        menu.Active = false;
        sound.Click();
    }
}
