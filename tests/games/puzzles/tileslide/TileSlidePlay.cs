/*
 * Walks through the tile game's scenes as a player would, first in standard mode and then in
 * rotation mode, taking pictures on the way. Solve wins whichever level is open, so both modes
 * share it.
 */
namespace Lumora.Games.Puzzles.TileSlide;

public sealed class TileSlidePlay : Play<TileSlide>
{
    public override void Run(TestApp app, SceneEntry scene)
    {
        app.StartCourse(scene.Name).Wait(0.5f).Shot("home").TapTo(SlideMode.StandardMode, TileSlide.SelectPackScene);
        app.Wait(0.3f).Shot("packs").TapTo("pack-1", TileSlide.SelectLevelScene).Wait(0.3f).Shot("levels");
        app.TapTo("1", TileSlide.PlayScene).Wait(0.2f).Shot("appearing");
        Solve(app).Wait(1.5f).Shot("won");
        Assert.Equal(3, app.Find<ResultPanel>().Stars.Count);

        app.TapTo("下一关", TileSlide.PlayScene).Wait(1).Tap("Hint-Button").Wait(1.5f).Shot("hint");
        // The hint button has to use up exactly one of the default hints.
        Assert.Equal(
            TileSlideIdentifiers.PlayerPrefDefaultHintsCount - 1,
            Prefs.GetInt(TileSlideIdentifiers.PlayerPrefHints)
        );
        app.TapTo("Menu", TileSlide.SelectLevelScene).Wait(0.3f).Shot("level-won");
        // Goes back as far as the home scene, where the other mode can be chosen.
        app.TapTo("Back", TileSlide.SelectPackScene).TapTo("Back", TileSlide.HomeScene);

        app.TapTo(SlideMode.RotationMode, TileSlide.SelectPackScene).TapTo("pack-1", TileSlide.SelectLevelScene);
        app.TapTo("1", TileSlide.PlayScene).Wait(1).Shot("turning");
        Solve(app).TapTo("再玩一次", TileSlide.PlayScene).Wait(1).Shot("again");
    }

    /// <summary>Plays the level's stored moves and waits for the panel of a won level.</summary>
    internal static TestApp Solve(TestApp app)
    {
        // Mode, pack and level come from the current run, so Solve has to be called with the play
        // scene already open.
        var state = TileSlideRunState.Current;
        var level = state.Mode.LevelOf(state.Mode.ReadLevels(), state.Pack, state.Level);
        SlideHand.Of(app).Play(app.Find<TileSlideGameManager>(), level.Solution);
        return app.WaitForText("过关啦！");
    }
}
