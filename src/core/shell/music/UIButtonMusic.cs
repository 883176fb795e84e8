namespace Lumora.Core;

/// <summary>The button in a game that opens the shell's music panel.</summary>
public static class UIButtonMusic
{
    public static PushButton Create() => Ui.IconButton(Icons.Music, OpenGameBgmSetPanel, Theme.Violet);

    public static void OpenGameBgmSetPanel() => TrainingMusic.Alive?.OpenGameBgmSetPanel();
}
