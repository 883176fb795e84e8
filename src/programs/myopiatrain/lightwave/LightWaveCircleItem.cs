namespace Lumora.Programs.MyopiaTrain;

/// <summary>One circle, going round three colours. Outer rings change a little later, so that a wave runs outwards.</summary>
public sealed class LightWaveCircleItem(Image image, int ring) : Component
{
    private const float SecondsPerColour = 0.9f;
    private const float LagPerRing = 0.3f;

    private static readonly Color[] Colors = [Color.Hex(0xFFD84A), Color.Hex(0x4FE0B0), Color.Hex(0xFF7AA8)];

    private int _index;

    public Color Color => image.Color;

    protected override void OnCreate()
    {
        image.Color = Colors[0];
        Every(SecondsPerColour, ChangeColorEvent, firstAfter: ring * LagPerRing);
    }

    private void ChangeColorEvent()
    {
        _index = (_index + 1) % Colors.Length;
        image.Color = Colors[_index];
    }
}
