namespace Lumora.Games.Puzzles.WaterBath;

/// <summary>The look of standing water: its colours, and the keywords that switch parts of the look off.</summary>
public sealed class WaterBathWaterMaterial(Color deep, Color surface)
{
    public const string DisableRefraction = "DISABLE_REFRACTION";

    private readonly HashSet<string> _keywords = [];

    public Color Deep { get; } = deep;
    public Color Surface { get; } = surface;
    public Vector2 TextureTiling { get; set; } = Vector2.One;

    /// <summary>The light bands that the surface throws into the water, unless refraction is off.</summary>
    public bool ShowsRefraction => !IsKeywordEnabled(DisableRefraction);

    public bool IsKeywordEnabled(string name) => _keywords.Contains(name);

    public void EnableKeyword(string name) => _keywords.Add(name);

    public void DisableKeyword(string name) => _keywords.Remove(name);
}
