// From the repository's root: dotnet run --project tools/levels/puzzles [GAME ...]
return Lumora.Levels.LevelTool.Run("src/games/puzzles", args);
