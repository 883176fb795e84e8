namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>Switches its beam on and off every <see cref="OnOffDelay"/> seconds, when it is set to blink.</summary>
public sealed class SlingLaser(Node laser) : Component
{
    public Node Beam => laser;
    public float OnOffDelay { get; init; } = 1;
    public float StartAfter { get; init; } = 1.5f;
    public bool OnOff { get; init; }

    protected override void OnStart()
    {
        if (OnOff)
            Every(OnOffDelay, LaserOnOff, firstAfter: StartAfter);
    }

    public void LaserOnOff() => laser.Active = !laser.Active;
}
