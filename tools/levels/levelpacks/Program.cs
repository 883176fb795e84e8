// From the repository's root: dotnet run --project tools/levels/levelpacks [GAME ...]
return Lumora.Levels.LevelCommandLine.Run("src/games/levelpacks", args);
