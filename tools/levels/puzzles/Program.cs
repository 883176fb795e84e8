// From the repository's root: dotnet run --project tools/levels/puzzles [GAME ...]
return Lumora.Levels.LevelCommandLine.Run("src/games/puzzles", args);
