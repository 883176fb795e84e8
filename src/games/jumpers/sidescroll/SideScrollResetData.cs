/*
 * Changes the stored progress first and then reloads the scene, so the menu is built again from
 * the new values.
 */
namespace Lumora.Games.Jumpers.SideScroll;

/// <summary>The menu's two progress buttons.</summary>
public static class SideScrollResetData
{
    public static void Reset()
    {
        SideScrollProgress.Reset();
        Scenes.Reload();
    }

    public static void UnlockAll()
    {
        SideScrollProgress.UnlockAll();
        Scenes.Reload();
    }
}
