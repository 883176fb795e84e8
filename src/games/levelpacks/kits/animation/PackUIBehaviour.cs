/*
 * Runs three attention effects as routines that start a tween per step and wait out its duration
 * before the next step. Each effect keeps its routine in a field of its own, so a new call stops
 * the earlier run of the same effect but leaves the other two going. Shake and pulse take the
 * resting position or scale from the caller, because a node caught in the middle of an effect no
 * longer has it.
 */
namespace Lumora.Games.LevelPacks.Kits;

/// <summary>The base of screens, popups and list items: a fade group on demand, and effects that draw the eye.</summary>
public class PackUIBehaviour : Component
{
    private Routine? _shakeRoutine;
    private Routine? _pulseRoutine;
    private Routine? _twistRoutine;

    public UiRect RectT => Node.Rect;
    public FadeGroup FadeGroup => field ??= Node.GetOrAdd<FadeGroup>();

    public void Shake(float origX, int shakeAmount, float shakeForce, float shakeAnimDuration) =>
        Replace(ref _shakeRoutine, Shaking(origX, shakeAmount, shakeForce, shakeAnimDuration));

    /// <summary>
    /// The duration covers a whole pulse, out and back, so each half gets 0.2 seconds of a duration
    /// of 0.4.
    /// </summary>
    public void Pulse(Vector2 origScale, int pulseAmount, float pulseForce, float pulseAnimDuration) =>
        Replace(ref _pulseRoutine, Pulsing(origScale, pulseAmount, pulseForce, pulseAnimDuration / 2));

    public void Twist(int twistAmount, float twistForce, float twistAnimDuration) =>
        Replace(ref _twistRoutine, Twisting(twistAmount, twistForce, twistAnimDuration));

    public void ShakeLeft(float origX, float animDuration, float shakeForce) =>
        PackUIAnimation.PositionX(this, origX - shakeForce, animDuration).Play();

    public void ShakeRight(float origX, float animDuration, float shakeForce) =>
        ShakeLeft(origX, animDuration, -shakeForce);

    /// <summary>
    /// The field comes in by reference, so the new routine is stored where the next call will find
    /// and stop it.
    /// </summary>
    private void Replace(ref Routine? routine, IEnumerable<Wait> steps)
    {
        routine?.Stop();
        routine = Run(steps);
    }

    private IEnumerable<Wait> Shaking(float origX, int amount, float force, float seconds)
    {
        for (var i = 0; i < amount; i++)
        {
            // ShakeLeft subtracts the force: with origX 100 and force 10, even steps go to 90 and
            // odd steps to 110.
            ShakeLeft(origX, seconds, i % 2 == 0 ? force : -force);
            yield return Wait.Seconds(seconds);
        }
        PackUIAnimation.PositionX(this, origX, seconds).Play();
    }

    private IEnumerable<Wait> Pulsing(Vector2 origScale, int amount, float force, float seconds)
    {
        // Even halves go to the scaled size and odd halves back to origScale, so an amount of 2
        // makes four halves and ends at rest.
        for (var half = 0; half < amount * 2; half++)
        {
            var scale = half % 2 == 0 ? origScale * force : origScale;
            PackUIAnimation.ScaleX(this, scale.X, seconds).Play();
            PackUIAnimation.ScaleY(this, scale.Y, seconds).Play();
            yield return Wait.Seconds(seconds);
        }
    }

    private IEnumerable<Wait> Twisting(int amount, float force, float seconds)
    {
        var angle = 0f;
        // There is one swing more than the amount: 2 gives -force, force, -force, and then the
        // turn back to 0. The angle is carried along because RotationZ needs the start of each
        // turn as well as its end.
        for (var swing = 0; swing <= amount; swing++)
        {
            var to = swing % 2 == 0 ? -force : force;
            PackUIAnimation.RotationZ(this, angle, to, seconds).Play();
            angle = to;
            yield return Wait.Seconds(seconds);
        }
        PackUIAnimation.RotationZ(this, angle, 0, seconds).Play();
    }
}
