using System.Text.Json.Serialization;

namespace Lumora.Games.Puzzles;

/// <summary>
/// The data files' shapes, read by generated code in place of reflection. Members match whatever their letter case,
/// fields count, and enums may be written by name.
/// </summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, IncludeFields = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(Lumora.Games.Puzzles.PetShield.PetLevel[]))]
[JsonSerializable(typeof(Lumora.Games.Puzzles.BallToss.TossLevel[]))]
[JsonSerializable(typeof(Lumora.Games.Puzzles.TileSlide.SlideLevel[]))]
[JsonSerializable(typeof(Lumora.Games.Puzzles.LineGlass.InkLevel[]))]
[JsonSerializable(typeof(Lumora.Games.Puzzles.WaterBath.BathLevel[]))]
[JsonSerializable(typeof(Lumora.Games.Puzzles.Archery.BowLevel[]))]
[JsonSerializable(typeof(Lumora.Games.Puzzles.LiquidSort.SortLevel[]))]
[JsonSerializable(typeof(Lumora.Games.Puzzles.RotateHole.Maze[]))]
[JsonSerializable(typeof(Lumora.Games.Puzzles.Slingshot.SlingLevel[]))]
[JsonSerializable(typeof(Lumora.Games.Puzzles.Balloon.BalloonLevel[]))]
internal sealed partial class PuzzlesDataJson : JsonSerializerContext;
