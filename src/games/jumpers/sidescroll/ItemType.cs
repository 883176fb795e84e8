/*
 * Tells apart the kinds of thing met in a side-scroll level.
 */
namespace Lumora.Games.Jumpers.SideScroll;

public enum ItemType
{
    Star,
    Bridge,
    Ground,
    Enemy,
    Fruit,
    Monster,
    Bullet,
    JetPack,
    Magnet,
    SpeedBoost,
}
