namespace Lumora.Training;

/// <summary>The mark of the course's difficulty, for the side panel.</summary>
public static class DifficultyBadge
{
    /// <summary>A hidden mark for each difficulty, easiest first; <see cref="Show"/> shows one.</summary>
    public static Node Group()
    {
        Color[] colours = [Theme.Green, Theme.Blue, Theme.Pink];
        var marks = GamePanels.Difficulties.Select((name, index) => Ui.Pill(name, Icons.Flag, colours[index]).Hidden());
        return Ui.Column(marks).Named("LeftTopLevelGroup").FillingAcross();
    }

    /// <summary>A difficulty that leaves the choice to the player has no mark.</summary>
    public static void Show(Node group, int difficulty)
    {
        foreach (var (index, mark) in group.Children.Index())
            mark.Active = index == difficulty;
    }
}
