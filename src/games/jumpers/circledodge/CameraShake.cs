/*
 * Jitters its node around a stored rest position, counting ShakeDuration down while the
 * controller's State is Playing, then puts the node back and calls LoadGameOver, which moves the
 * run on to its result.
 */
namespace Lumora.Games.Jumpers.CircleDodge;

/// <summary>On the camera: shakes it after a crash, and at the end of the shake opens the game-over panel.</summary>
public sealed class CameraShake(CircleDodgeController controller) : Component
{
    public const float ShakeAmount = 0.2f;
    public const float DecreaseFactor = 0.8f;

    private Vector3 _originalPos;
    private bool _cameraShakeFlag;

    public float ShakeDuration { get; private set; }

    public void Init() => _originalPos = Node.LocalPosition;

    public void ShakeCamera(float duration)
    {
        _originalPos = Node.LocalPosition;
        ShakeDuration = duration;
        _cameraShakeFlag = true;
    }

    public void PlayClickAudio(int index) => controller.Play(index);

    protected override void OnCreate() => Init();

    protected override void OnUpdate()
    {
        if (!_cameraShakeFlag || controller.State != CircleDodgeState.Playing)
            return;
        if (ShakeDuration > 0)
        {
            Node.LocalPosition = _originalPos + InsideUnitSphere() * ShakeAmount;
            // Falls by 0.8 a second, so a duration of 1 shakes for 1.25 s.
            ShakeDuration -= Time.DeltaTime * DecreaseFactor;
            return;
        }
        _cameraShakeFlag = false;
        Node.LocalPosition = _originalPos;
        controller.LoadGameOver();
    }

    private static Vector3 InsideUnitSphere()
    {
        // Draws from the cube and retries outside the ball, which keeps directions even; about 52%
        // of draws pass, so two tries are typical.
        while (true)
        {
            var point = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
