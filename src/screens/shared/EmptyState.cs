namespace Lumora.Screens;

/// <summary>What stands in the place of a list that has nothing to show.</summary>
public static class EmptyState
{
    public static Node Create(string text, Sprite? pose = null) =>
        Ui.Column(Ui.Picture(pose ?? Mascot.Thinking, 300), Ui.Label(text, 48, Theme.SoftInk)).Named("Tips");
}
