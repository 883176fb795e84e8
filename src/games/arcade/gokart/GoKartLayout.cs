namespace Lumora.Games.Arcade.GoKart;

/// <summary>
/// The road's measures in canvas units. In a headset the kart may steer only a narrow band, so the lanes lie closer.
/// </summary>
/// <param name="SceneryWidth">The scrolling ground, wide enough to fill the view.</param>
/// <param name="KartSpeed">The kart's steering speed, in canvas units a second.</param>
public sealed record GoKartLayout(
    float LaneSpacing,
    float RoadWidth,
    float SceneryWidth,
    float ItemSize,
    float KartSize,
    float KartY,
    float KartSpeed
)
{
    /// <summary>The road's height; above it a strip holds the distance.</summary>
    public const float RoadHeight = 920;

    public const float RoadY = -50;

    public static readonly GoKartLayout Plain = new(300, 1000, 1250, 150, 170, -300, 900);
    public static readonly GoKartLayout Vr = new(112, 400, 640, 104, 120, -290, 360);

    public static GoKartLayout Current => GameFlow.IsVr ? Vr : Plain;
}
