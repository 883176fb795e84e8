namespace Lumora.Games.Puzzles.Kits;

/// <summary>Shows one effect at a time with its title and description; previous and next step through them in a ring.</summary>
public sealed class EffectBrowser : Component
{
    public required EffectExample[] particleSystems { get; init; }
    public required Node gunGameObject { get; init; }
    public required Node spawnLocation { get; init; }
    public required Label title { get; init; }
    public required Label description { get; init; }
    public required Label navigationDetails { get; init; }
    public int currentIndex { get; private set; }
    public Node? currentGO { get; private set; }

    public void Navigate(int i)
    {
        var n = particleSystems.Length;
        currentIndex = (currentIndex + i + n) % n;
        currentGO?.Destroy();
        var entry = particleSystems[currentIndex];
        currentGO = Node.Build(entry.particleSystemGO);
        currentGO.Position = spawnLocation.Position + entry.particlePosition;
        currentGO.Rotation = Quaternion.Euler(
            entry.particleRotation.X,
            entry.particleRotation.Y,
            entry.particleRotation.Z
        );
        gunGameObject.Active = entry.isWeaponEffect;
        title.Text = entry.title;
        description.Text = entry.description;
        navigationDetails.Text = $"{currentIndex + 1} out of {n}";
    }

    protected override void OnStart()
    {
        Navigate(0);
        currentIndex = 0;
    }
}
