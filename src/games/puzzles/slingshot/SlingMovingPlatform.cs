namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Starts its platform's slide a moment after the level begins.</summary>
public sealed class SlingMovingPlatform : Component
{
    public float StartAfter { get; init; } = 1;

    protected override void OnStart() => After(StartAfter, () => Node.Get<Animator>()?.Play(SlingSwitch.PlatformState));
}
