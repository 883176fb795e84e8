namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>Gives an animation its playback speed at the first frame.</summary>
public sealed class SubRunSetAnimationSpeed : Component
{
    public required Animator animator { get; init; }
    public float animatorSpeed { get; init; } = 1;

    protected override void OnStart() => animator.Speed = animatorSpeed;
}
