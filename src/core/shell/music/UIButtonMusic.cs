namespace Lumora.Core;

/// <summary>The button in a game that opens the shell's music panel.</summary>
public static class UIButtonMusic
{
    public static PushButton Create() => Ui.IconButton(Icons.Music, OpenMusicPanel, Theme.Violet);

    public static void OpenMusicPanel() => TrainingMusic.Alive?.OpenMusicPanel();
}
