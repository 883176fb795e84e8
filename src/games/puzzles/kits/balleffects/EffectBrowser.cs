/*
 * Builds the chosen entry's effect, destroys the one shown before, and fills the labels from the
 * same entry.
 */
namespace Lumora.Games.Puzzles.Kits;

/// <summary>Shows one effect at a time with its title and description; previous and next step through them in a ring.</summary>
public sealed class EffectBrowser : Component
{
    public required EffectExample[] ParticleSystems { get; init; }
    public required Node GunGameObject { get; init; }
    public required Node SpawnLocation { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }
    public required Label NavigationDetails { get; init; }
    public int CurrentIndex { get; private set; }
    public Node? CurrentEffect { get; private set; }

    public void Navigate(int i)
    {
        var n = ParticleSystems.Length;
        // Adding n keeps a step back from going negative: with 9 entries, 0 - 1 + 9 gives 8, the
        // last. A step back may be at most n, and an empty array fails here with a division by
        // zero.
        CurrentIndex = (CurrentIndex + i + n) % n;
        CurrentEffect?.Destroy();
        var entry = ParticleSystems[CurrentIndex];
        CurrentEffect = Node.Build(entry.BuildEffect);
        CurrentEffect.Position = SpawnLocation.Position + entry.ParticlePosition;
        CurrentEffect.Rotation = Quaternion.Euler(
            entry.ParticleRotation.X,
            entry.ParticleRotation.Y,
            entry.ParticleRotation.Z
        );
        GunGameObject.Active = entry.IsWeaponEffect;
        Title.Text = entry.Title;
        Description.Text = entry.Description;
        NavigationDetails.Text = $"{CurrentIndex + 1} out of {n}";
    }

    protected override void OnStart()
    {
        // A step of 0 builds the entry at the current index, which is 0 unless Navigate has
        // already run.
        Navigate(0);
        CurrentIndex = 0;
    }
}
