namespace Lumora.Levels;

/// <summary>Makes one game's levels, the same ones every time. The tool finds every class that implements it.</summary>
public interface ILevelGenerator
{
    /// <summary>The name of the game's folder.</summary>
    string Game { get; }

    void Write(string dataFolder);
}
