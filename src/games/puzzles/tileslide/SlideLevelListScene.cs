/*
 * Builds the level grid for the mode and pack held in the run state. Saved progress is read once
 * for all levels, and choosing a level goes through LoadLevel to the play scene.
 */
namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>The levels of one pack, open ones with their best stars.</summary>
internal static class SlideLevelListScene
{
    private const int Columns = 8;

    public static void Build()
    {
        var (state, _) = SlideScreens.Start();
        var (mode, pack) = (state.Mode, state.Pack);
        var shown = Enumerable
            .Range(1, mode.MaxLevels)
            .Select(level => TileSlideIdentifiers.ReadLevel(mode, pack, level))
            .ToArray();
        // Levels count from 1 but the array from 0, so level 1 reads shown[0].
        var grid = LevelGrid
            .Create(
                mode.MaxLevels,
                level => shown[level - 1].Unlocked,
                level => LoadLevel(state, level),
                level => shown[level - 1].Stars,
                Columns
            )
            .Named("Buttons-Panel");
        SlideScreens.Page($"关卡 {pack}", SlideScreens.LoadSelectLevelPackScene, grid);
    }

    /// <summary>
    /// The state is filled before the load because the play scene takes its level from it.
    /// </summary>
    public static void LoadLevel(TileSlideRunState state, int level)
    {
        state.CurrentLevel = level;
        state.LevelName = TileSlideRunState.NameOf(state.Mode, state.Pack, level);
        Scenes.Load(TileSlide.PlayScene);
    }
}
