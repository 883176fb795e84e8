// From the repository's root: dotnet run --project tools/levels/findpicture [GAME ...]
return Lumora.Levels.LevelCommandLine.Run("src/games/findpicture", args);
