namespace Lumora.Games.Arcade.CoinField;

/// <summary>Gives every renderer of its object and the children one colour, drawn from a list.</summary>
public sealed class CoinFieldRandomizeColor(IReadOnlyList<Color> colorList) : Component
{
    public IReadOnlyList<Color> ColorList { get; } = colorList;

    protected override void OnStart()
    {
        if (ColorList.Count == 0)
            return;
        var colour = ColorList[Rng.Range(0, ColorList.Count)];
        foreach (var renderer in Node.AllInChildren<MeshRenderer>())
            renderer.Material.Color = colour;
    }
}
