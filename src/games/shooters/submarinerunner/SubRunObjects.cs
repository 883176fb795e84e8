namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>The names and tags that the layers, the submarine and the wave tell objects apart by.</summary>
public static class SubRunObjects
{
    public const string ObstacleTag = "Obstacle";
    public const string PowerupTag = "Powerup";
    public const string CoinWord = "Coin";
    public const string TorpedoName = "Torpedo";
    public const string FireName = "TorpedoFire";
    public const string TrailName = "Trail";
    public const string ExplosionName = "ExplosionParticle";
    public const string CoinParticleName = "CoinParticle";

    public static Node? Child(Node node, string name)
    {
        foreach (var child in node.Children)
        {
            if (child.Name == name)
                return child;
        }
        return null;
    }

    /// <summary>The first node of that name at or below the given one.</summary>
    public static Node? Descendant(Node node, string name) => node.Tree().Find(found => found.Name == name);

    public static void SetChildActive(Node node, string name, bool active)
    {
        if (Child(node, name) is { } child)
            child.Active = active;
    }

    /// <summary>Shows the object and lets it be met again, or hides it and lets nothing meet it.</summary>
    public static void TurnOn(Node node, bool on = true)
    {
        if (node.Get<Renderer>() is { } renderer)
            renderer.Enabled = on;
        if (node.Get<Collider2D>() is { } collider)
            collider.Enabled = on;
    }
}
