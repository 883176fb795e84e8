namespace Lumora.Levels.LevelPacks;

/// <summary>Makes one game's level files from fixed seeds. Generators are found by scanning this assembly.</summary>
public interface ILevelGenerator
{
    /// <summary>The game's folder under src/games/levelpacks, such as "blockpuzzle".</summary>
    string Game { get; }

    /// <summary>Writes the levels into the game's data folder, which exists.</summary>
    void Write(string dataFolder);
}
