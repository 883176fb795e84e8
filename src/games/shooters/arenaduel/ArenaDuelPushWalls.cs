namespace Lumora.Games.Shooters.ArenaDuel;

/// <summary>A strip along a border that pushes fighters back toward the middle, except while the walls are gone.</summary>
public sealed class ArenaDuelPushWalls : Component, IArenaDuelStartable
{
    /// <summary>The strips push from a second after their screen starts.</summary>
    public const float StartDelay = 1;

    public float PushDirectionX { get; set; }
    public float PushDirectionY { get; set; }

    /// <summary>The arena's events, which say whether the walls are gone.</summary>
    public ArenaDuelRandomEvents? Events { get; set; }
    public float PushForce { get; set; } = 20;
    private bool _pushing;

    protected override void OnCreate()
    {
        foreach (var collider in Node.Components.OfType<Collider2D>().ToList())
            collider.TriggerStayed += contact => Push(contact.Other);
    }

    public void StartGame() => After(StartDelay, () => _pushing = true);

    private void Push(Collider other)
    {
        if (!_pushing || Events is null || Events.CanTeleport)
            return;
        if (ArenaDuelBullet.FighterOf(other) is { } fighter && other.Node == fighter.Node)
            fighter.KnockBack(new Vector2(PushDirectionX, PushDirectionY).Normalized, PushForce);
    }
}
