namespace Lumora.Games.Jumpers.LaneShooter;

/// <summary>The kinds of item: treasure chest, monster, obstacle, weapon.</summary>
public enum ItemType
{
    Chest,
    Monster,
    Obstacle,
    Weapon,
}
