namespace Lumora.Games.Puzzles.TileSlide;

/// <summary>Loads the level when the play scene starts and runs it every frame.</summary>
public sealed class TileSlideLevelLoader(TileSlideGameManager game) : Component
{
    protected override void OnStart() => game.LoadLevel();

    protected override void OnUpdate() => game.UpdateLevel();
}
