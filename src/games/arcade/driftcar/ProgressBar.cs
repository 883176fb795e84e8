using Lumora.Games.Arcade.Kits.Drift;

namespace Lumora.Games.Arcade.DriftCar;

/// <summary>A gauge: an image filled by the share given, kept between empty and full.</summary>
public sealed class ProgressBar : DriftComponent
{
    public Image Image { get; private set; } = null!;

    public void SetProgress(float progress) => Image.Fill = progress;

    protected override void OnCreate() => Image = Node.Get<Image>()!;
}
