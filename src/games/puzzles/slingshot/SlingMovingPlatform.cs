namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Starts its platform's slide a moment after the level begins.</summary>
public sealed class TBMovingPlatform : Component
{
    public float startAfter { get; init; } = 1;

    protected override void OnStart() =>
        After(startAfter, () => Node.Get<Animator>()?.Play(TBButtonLvl4.PlatformState));
}
