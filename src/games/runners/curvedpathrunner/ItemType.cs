namespace Lumora.Games.Runners.CurvedPathRunner;

/// <summary>What a thing on the road is: a ball of a colour, a gate to a colour, a plane of road or a coin.</summary>
public enum ItemType
{
    Color3 = 0,
    Plane = 1,
    ChangeToColor3 = 2,
    Color2 = 3,
    Camera = 4,
    CharacterSelectController = 5,
    ChangeToColor2 = 6,
    Gold = 7,
    Color1 = 8,
    ChangeToColor1 = 9,
    GameManager = 10,
    UIManager = 11,
}
