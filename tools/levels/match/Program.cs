// From the repository's root: dotnet run --project tools/levels/match [GAME ...]
return Lumora.Levels.LevelCommandLine.Run("src/games/match", args);
