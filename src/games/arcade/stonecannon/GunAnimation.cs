/*
 * Copies the touch's held state into the animator's shooting flag on each update during play. The
 * finish event clears the flag, because updates stop writing it from then on and it would
 * otherwise stay as last set.
 */
namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>The gun's firing animation, on while a touch is held during play.</summary>
public sealed class GunAnimation(GameManager gameManager, IPlayerInput input) : Component
{
    public const string IsShootingParameterName = "IsShooting";

    private Animator _animator = null!;

    public bool IsShooting => _animator.GetBool(IsShootingParameterName);

    protected override void OnCreate()
    {
        _animator = Node.Get<Animator>()!;
        gameManager.GameFinishedEvent += () => _animator.Set(IsShootingParameterName, false);
    }

    protected override void OnUpdate()
    {
        if (gameManager.IsPlaying)
            _animator.Set(IsShootingParameterName, input.IsShootPressed());
    }
}
