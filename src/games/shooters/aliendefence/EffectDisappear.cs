namespace Lumora.Games.Shooters.AlienDefence;

/// <summary>Switches its effect off when the effect's clip ends, which puts it back in its pool.</summary>
public sealed class EffectDisappear : Component
{
    public void TurnOff() => Node.Active = false;
}
