// From the repository's root: dotnet run --project tools/levels/findpicture [GAME ...]
return Lumora.Levels.LevelTool.Run("src/games/findpicture", args);
