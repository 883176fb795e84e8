namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>Builds the menu: the dusk field behind the main menu, the shop, the medal board and the clear-data board.</summary>
internal static class AlienDefenceMenuScene
{
    private const float StageMargin = 0.45f;

    public static void Build(Scene scene)
    {
        var camera = TrainingScene.Flat(Field.HalfHeight);
        var halfWidth = camera.HalfHeight * camera.Aspect;
        Stage.InWorld(
            halfWidth * 2 - StageMargin * 2,
            Field.HalfHeight * 2 - StageMargin * 2,
            AlienDefenceArt.Backdrop
        );
        var sounds = scene.Add("Sounds");
        var menu = scene.Add(
            new Menu
            {
                ClickSound = sounds.AddChild("Click").Add(new SoundSource(AlienDefenceArt.Click)),
                BuySound = sounds.AddChild("Buy").Add(new SoundSource(AlienDefenceArt.BuyClip)),
            }
        );
    }
}
