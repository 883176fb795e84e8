/*
 * Builds one icon for each knife of a stage and recolours the row as knives are used.
 */
namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>The row of knife icons: lit for the knives still to come in this stage.</summary>
public sealed class KnifeCounter(Func<Image> knifeIcon, Color activeColor, Color inactiveColor) : Component
{
    public List<Image> IconList { get; } = [];

    public void SetUpCounter(int totalKnife)
    {
        // The old icons' nodes go before the list is cleared, as the list is what leads to them.
        foreach (var icon in IconList)
            icon.Node.Destroy();
        IconList.Clear();
        for (var index = 0; index < totalKnife; index++)
        {
            var icon = knifeIcon();
            icon.Node.SetParent(Node, keepWorldPose: false);
            icon.Color = activeColor;
            IconList.Add(icon);
        }
    }

    public void SetHitKnife(int val)
    {
        // Icons darken from the front: with 7 icons and val 2, indexes 0 and 1 turn inactive and 2
        // to 6 stay active; 0 relights the whole row.
        for (var index = 0; index < IconList.Count; index++)
            IconList[index].Color = index < val ? inactiveColor : activeColor;
    }
}
