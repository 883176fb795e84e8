namespace Lumora.Games.Shooters.SubmarineRunner;

/// <summary>A background that scrolls its picture to the left by moving the texture offset.</summary>
public sealed class SubRunScrollingLayer : Component
{
    public required SubRunTiledStrip mainRenderer { get; init; }

    /// <summary>Picture widths a second at multiplier 1.</summary>
    public float startingSpeed { get; init; }
    public float SpeedMultiplier { get; set; } = 1;
    public bool paused { get; set; } = true;
    public Vector2 offset { get; set; }

    protected override void OnStart() => (SpeedMultiplier, paused) = (1, true);

    public void SetPauseState(bool state) => paused = state;

    public void UpdateSpeedMultiplier(float n) => SpeedMultiplier = n;

    protected override void OnUpdate()
    {
        if (paused)
            return;
        var x = mainRenderer.TextureOffset.X + startingSpeed * SpeedMultiplier * Time.DeltaTime;
        if (x > 1)
            x -= 1;
        offset = new(x, mainRenderer.TextureOffset.Y);
        mainRenderer.TextureOffset = offset;
    }
}
