namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>On the root of each screen: starts the listed objects' parts, in list and component order.</summary>
public sealed class ArenaDuelScreenStarter : Component, IArenaDuelStartable
{
    public List<Node> Startables { get; set; } = [];

    public void StartGame()
    {
        foreach (var node in Startables)
        {
            foreach (var component in node.Components.ToList())
            {
                if (component is IArenaDuelStartable startable && !ReferenceEquals(startable, this))
                    startable.StartGame();
            }
        }
    }
}
