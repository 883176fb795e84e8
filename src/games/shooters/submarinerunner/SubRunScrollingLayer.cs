namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>A background that scrolls its picture to the left by moving the texture offset.</summary>
public sealed class SubRunScrollingLayer : Component
{
    public required SubRunTiledStrip MainRenderer { get; init; }

    /// <summary>Picture widths a second at multiplier 1.</summary>
    public float StartingSpeed { get; init; }
    public float SpeedMultiplier { get; set; } = 1;
    public bool Paused { get; set; } = true;
    public Vector2 Offset { get; set; }

    protected override void OnStart() => (SpeedMultiplier, Paused) = (1, true);

    public void SetPauseState(bool state) => Paused = state;

    public void UpdateSpeedMultiplier(float n) => SpeedMultiplier = n;

    protected override void OnUpdate()
    {
        if (Paused)
            return;
        var x = MainRenderer.TextureOffset.X + StartingSpeed * SpeedMultiplier * Time.DeltaTime;
        if (x > 1)
            x -= 1;
        Offset = new(x, MainRenderer.TextureOffset.Y);
        MainRenderer.TextureOffset = Offset;
    }
}
