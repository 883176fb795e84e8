namespace Lumora.Programs.NumberedLine;

/// <summary>A numbered picture on the line. It is hidden until its turn.</summary>
public sealed class NumberedPicture
{
    private const float DiscSize = 78;

    private readonly AudioClip? _clip;
    private readonly RoundedBox _disc = Ui.Box(Color.White, RoundedBox.FullyRound).Sized(DiscSize);

    public NumberedPicture(int number, Sprite picture, AudioClip? clip, DialLine line)
    {
        (Number, _clip) = (number, clip);
        Node = _disc
            .With(Ui.Picture(picture, Display.Height / 18), Ui.Label($"{number}", 48, Color.White).At(line.NumberPlace))
            .Named($"{number}")
            .At(line.LineStar[number])
            .Hidden()
            .Node;
    }

    public Node Node { get; }
    public int Number { get; }

    public void ShowImage(SoundSource source)
    {
        Node.Active = true;
        _disc.Color = Theme.Gold;
        _disc.PunchScale(0.35f);
        source.PlayOnce(_clip);
    }

    /// <summary>It stays, but is no longer the one to look at.</summary>
    public void Pass() => _disc.Color = Color.White;
}
