namespace Lumora.Games.Jumpers.JumpingBlocks;

/// <summary>The menu scene: the title, how to play, and the button that opens the game scene.</summary>
internal static class JumpingBlocksMenuScene
{
    public static void Build(Scene scene)
    {
        TrainingScene.Flat();
        if (TrainingScene.Glasses == Glasses.None)
            Stage.InWorld(16, 9, Backdrops.Sunset());
        var sounds = scene.Add("Menu").Add(new SoundSource());
        GamePanels.Start(() =>
        {
            sounds.PlayOnce(JumpingBlocksArt.Click);
            Scenes.Load(Scenes.Active.Name + JumpingBlocks.GameSuffix);
        });
    }
}
