/*
 * Names the axes along which a ScrollView moves its content.
 */
namespace Lumora.Engine;

public enum ScrollDirection
{
    Vertical,
    Horizontal,
    Both,
}
