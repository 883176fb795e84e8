/*
 * Answers lookups of line colour and picture by block kind, and adds two effects: confetti on the
 * game's win event and a camera shake. The lists are indexed by the enum's number, so each needs
 * one entry per kind, in enum order.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>The kinds' line colours and pictures, the win's confetti and the camera's shake.</summary>
public sealed class FruitTowerVisualManager(
    IReadOnlyList<Color> lineColors,
    IReadOnlyList<Sprite> blockSprites,
    Camera camera,
    FruitTowerManagers managers
) : Component
{
    public IReadOnlyList<Color> LineColors { get; } = lineColors;
    public IReadOnlyList<Sprite> BlockSprites { get; } = blockSprites;
    public Vector3 CameraRestingPosition { get; private set; }
    public bool CameraShaking { get; private set; }

    protected override void OnStart()
    {
        CameraRestingPosition = camera.Node.Position;
        if (managers.Game is { } game)
            game.OnGameWin += ShowConfetti;
    }

    public Color GetLineColor(FruitTowerBlockColor color) => LineColors[(int)color];

    public Sprite GetBlockSprite(FruitTowerBlockColor color) => BlockSprites[(int)color];

    public void ShakeCamera(float duration, float strength, int vibrato)
    {
        if (CameraShaking)
            return;
        CameraShaking = true;
        _ = vibrato;
        // Shakes X and Z only, as the camera looks down Y. The flag holds until the 0.2 second
        // return ends, so a duration of 0.3 keeps further requests out for about 0.5 seconds.
        camera
            .Node.Shake(new Vector3(strength, 0, strength), duration)
            .OnComplete(() =>
                camera.Node.TweenPosition(CameraRestingPosition, 0.2f).OnComplete(() => CameraShaking = false)
            );
    }

    private static void ShowConfetti() => Bursts.Confetti(BurstSite.OnScreen(Display.Center));
}
