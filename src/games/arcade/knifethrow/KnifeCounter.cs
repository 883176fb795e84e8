namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>The row of knife icons: lit for the knives still to come in this stage.</summary>
public sealed class KnifeCounter(Func<Image> knifeIcon, Color activeColor, Color inactiveColor)
    : SceneSingleton<KnifeCounter>
{
    public List<Image> IconList { get; private set; } = [];

    protected override void OnCreate()
    {
        // The first one made stays the scene's; a later one removes itself.
        if (Alive is { } first && first != this)
        {
            Node.Destroy();
            return;
        }
        base.OnCreate();
        IconList = [];
    }

    public void SetUpCounter(int totalKnife)
    {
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
        for (var index = 0; index < IconList.Count; index++)
            IconList[index].Color = index < val ? inactiveColor : activeColor;
    }
}
