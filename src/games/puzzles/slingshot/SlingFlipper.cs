namespace Lumora.Games.Puzzles.Slingshot;

/// <summary>A flipper: a press on it kicks its paddle upwards.</summary>
public sealed class SlingFlipper(Body2D flipper) : Component
{
    public Body2D FlipperBody => flipper;
    public float Power { get; init; } = 50;

    protected override void OnStart() => Node.Require<Collider2D>().Pressed += Flip;

    public void Flip()
    {
        flipper.AddForce(new(0, Power));
        Node.Get<SoundSource>()?.Play(SlingArt.Flip);
    }
}
