// From the repository's root: dotnet run --project tools/levels/match [GAME ...]
return Lumora.Levels.LevelTool.Run("src/games/match", args);
