namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>Each time its group is shown, one of its baskets, drawn at random, stands and the others go.</summary>
public sealed class BasketList : Component
{
    protected override void OnEnable()
    {
        var children = Node.Children.ToList();
        var shown = Rng.Range(0, children.Count);
        for (var index = 0; index < children.Count; index++)
            children[index].Active = index == shown;
    }
}
