namespace Lumora.Games.Arcade.KnifeThrow;

/// <summary>The row of knife icons: lit for the knives still to come in this stage.</summary>
public sealed class KnifeCounter(Func<Image> knifeIcon, Color activeColor, Color deactiveColor)
    : SceneSingleton<KnifeCounter>
{
    public List<Image> iconList { get; private set; } = [];

    protected override void OnCreate()
    {
        // The first one made stays the scene's; a later one removes itself.
        if (Alive is { } first && first != this)
        {
            Node.Destroy();
            return;
        }
        base.OnCreate();
        iconList = [];
    }

    public void setUpCounter(int totalKnife)
    {
        foreach (var icon in iconList)
            icon.Node.Destroy();
        iconList.Clear();
        for (var index = 0; index < totalKnife; index++)
        {
            var icon = knifeIcon();
            icon.Node.SetParent(Node, keepWorldPose: false);
            icon.Color = activeColor;
            iconList.Add(icon);
        }
    }

    public void setHitedKnife(int val)
    {
        for (var index = 0; index < iconList.Count; index++)
            iconList[index].Color = index < val ? deactiveColor : activeColor;
    }
}
