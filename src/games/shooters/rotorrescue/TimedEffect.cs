/*
 * Counts the time since it was last enabled and switches its node off at the lifetime, so enabling
 * the node again replays it.
 */
namespace Lumora.Games.Shooters.RotorRescue;

/// <summary>An effect that hides itself once it has played.</summary>
public sealed class TimedEffect(float lifetime) : Component
{
    private float _age;

    protected override void OnEnable() => _age = 0;

    protected override void OnUpdate()
    {
        _age += Time.DeltaTime;
        if (_age >= lifetime)
            Disappear();
    }

    public void Disappear() => Node.Active = false;

    public void FadeScreen() => Node.Active = false;
}
