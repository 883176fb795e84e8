namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Gives an animation its playback speed at the first frame.</summary>
public sealed class SubRunSetAnimationSpeed : Component
{
    public required Animator Animator { get; init; }
    public float AnimatorSpeed { get; init; } = 1;

    protected override void OnStart() => Animator.Speed = AnimatorSpeed;
}
