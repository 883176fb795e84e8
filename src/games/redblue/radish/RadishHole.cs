namespace Lumora.Games.RedBlue.Radish;

/// <summary>The parts of a hole: its picture and blink, the bar, the thing with its button and blink, shovel and blast.</summary>
public sealed record RadishHole(
    Image Picture,
    Kits.Flicker HoleFlicker,
    ProgressBar Slider,
    Button Button,
    Image PlayerImage,
    Kits.Flicker Flicker,
    Image Shovel,
    Image Explode
)
{
    public Node Player => Button.Node;
}
