/*
 * Lays the circles out when practice starts and leaves the rest to others: each circle's
 * LightWaveCircleItem changes its own colour, and the base class keeps the time. The painted pool
 * and the circles take their radii from the same Rings, which keeps the ripples under the circles.
 */
namespace Lumora.Programs.MyopiaTrain;

/// <summary>Light-wave training: rings of small circles change colour round an empty centre.</summary>
public sealed class LightWaveViewCircle(MyopiaFrame frame, Node circlesContainer) : MyopiaManager(frame)
{
    private const int PoolSide = 1080;

    /// <summary>
    /// Stays above Pool, whose painter reads it, because static fields are initialised in textual
    /// order.
    /// </summary>
    private static readonly LightWaveRings Rings = new();
    private static readonly AudioClip Music = Tunes.For("lightwave", Mood.Dreamy);

    /// <summary>Deep water behind the circles, with a faint ripple under each ring.</summary>
    private static readonly Sprite Pool = Draw.Sprite(
        PoolSide,
        PoolSide,
        pen =>
        {
            using var middle = pen.At(PoolSide / 2f, PoolSide / 2f);
            pen.Circle(0, 0, 534, Brush.Radial(Color.Hex(0x071533), Color.Hex(0x0F2F66)).Outlined(Theme.Sky, 8));
            for (var ring = 1; ring <= Rings.MaxLayers; ring++)
                pen.Circle(
                    0,
                    0,
                    Rings.ExclusionRadius + Rings.Spacing * ring,
                    Brush.Stroke(Theme.Sky.WithAlpha(0.16f), 3)
                );
        }
    );

    public static LightWaveViewCircle Create(MyopiaFrame frame)
    {
        var circles = Ui.Group().Named("Circles");
        frame.GamePanel.With(frame.Setting(), Ui.Picture(Pool, PoolSide), circles);
        // Joins the hidden GamePanel, so PlayOnEnable holds the music back until practice shows
        // the panel.
        frame.GamePanel.Add(
            new SoundSource(Music)
            {
                Loop = true,
                PlayOnEnable = true,
                Volume = 0.5f,
            }
        );
        return frame.Build(new LightWaveViewCircle(frame, circles));
    }

    public void GeneratePattern()
    {
        circlesContainer.DestroyChildren();
        // A 1080 square has room for 13 rings, cut to 8 by MaxLayers. Ring 1, of radius 150, gets
        // 942 / 130 = 7 circles; ring 8, of radius 500, gets 24.
        foreach (var (ring, position) in Rings.Fill(circlesContainer.Rect.Local))
        {
            var circle = Ui.Picture(Shapes.Circle, Rings.CircleSize).Under(circlesContainer).At(position);
            circle.Node.Add(new LightWaveCircleItem(circle, ring));
        }
    }

    protected override void StartPractice() => GeneratePattern();
}
