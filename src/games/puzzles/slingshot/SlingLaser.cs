namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Switches its beam on and off every <see cref="onOffDelay"/> seconds, when it is set to blink.</summary>
public sealed class SlingLaser(Node laser) : Component
{
    public Node beam => laser;
    public float onOffDelay { get; init; } = 1;
    public float startAfter { get; init; } = 1.5f;
    public bool onOff { get; init; }

    protected override void OnStart()
    {
        if (onOff)
            Every(onOffDelay, LaserOnOff, firstAfter: startAfter);
    }

    public void LaserOnOff() => laser.Active = !laser.Active;
}
