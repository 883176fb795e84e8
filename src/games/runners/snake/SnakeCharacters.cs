using Lumora.Games.Runners.Kits;
using static Lumora.Engine.Color;

namespace Lumora.Games.Runners.Snake;

/// <summary>The snakes for sale. Each name is its own unlock key, so each is unlike any other game's.</summary>
internal static class SnakeCharacters
{
    public static readonly RunnerCharacter[] All =
    [
        Snake("CubeSnakeGrass", 0, SnakeModels.Skin, SnakeModels.Belly),
        Snake("CubeSnakeSky", 300, Hex(0x3D9BE0), Hex(0xBDE6FF)),
        Snake("CubeSnakeSunny", 600, Hex(0xF2A93B), Hex(0xFFE7A0)),
        Snake("CubeSnakeBerry", 900, Hex(0xE0569B), Hex(0xFFC7E2)),
        Snake("CubeSnakeGrape", 1200, Hex(0x8A5CD6), Hex(0xD9C7FF)),
        Snake("CubeSnakeCoral", 1500, Hex(0xF06B4F), Hex(0xFFD0BF)),
    ];

    private static RunnerCharacter Snake(string name, int price, Color skin, Color belly) =>
        new(name, price, SnakeModels.HeadOf(skin, belly), SnakeModels.BodyOf(skin, belly));
}
