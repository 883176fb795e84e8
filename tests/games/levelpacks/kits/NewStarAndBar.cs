namespace Lumora.Games.LevelPacks.Kits;

/// <summary>How a level's complete popup shows a new star, and then the bar that it adds to.</summary>
internal static class NewStarAndBar
{
    /// <summary>
    /// The star shrinks from <paramref name="startScale"/> times its size to its size in 0.75 s; a breath of 0.25 s
    /// later the bar fills in 0.5 s.
    /// </summary>
    public static void Shows(TestApp app, Node popup, Sprite star, float startScale)
    {
        var starNode = popup.AllInChildren<Image>().Single(image => image.Sprite == star).Node;
        var fill = popup.AllInChildren<PackProgressBar>().Single().Node.Find("Fill")!;

        var motions = Motion.Watch(app, 3, () => starNode.LocalScale.X, () => fill.Rect.Width);
        var (growth, progress) = (motions[0], motions[1]);
        Assert.Equal((startScale, 1), (growth.First, growth.Last));
        Assert.Equal(0.75f, growth.Seconds, tolerance: 0.04f);
        Assert.True(progress.Last > progress.First);
        Assert.Equal(0.5f, progress.Seconds, tolerance: 0.04f);
        Assert.Equal(growth.Ended + 0.25f, progress.Began, tolerance: 0.04f);
    }
}
