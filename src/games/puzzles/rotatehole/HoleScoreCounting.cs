namespace Lumora.Games.Puzzles.RotateHole;

/// <summary>Counts up to the seconds left, and lights the earned stars on the way.</summary>
public sealed class HoleScoreCounting(StarRow stars, float secondsLeft, bool framesFade) : Component
{
    private const float CountSeconds = 0.2f;
    private const float FrameSize = 150;

    private readonly int _earned = HoleProgress.StarsFor(secondsLeft);
    private float _timer;
    private int _score;

    protected override void OnUpdate()
    {
        _timer += Time.DeltaTime;
        if (_timer >= CountSeconds)
            (_timer, _score) = (0, _score + 1);
        // The count ends above the time left, which must not light a star that was not earned.
        if (stars.Count < _earned && _score >= HoleProgress.StarSeconds[stars.Count])
            LightNext();
        Enabled = _score < secondsLeft;
    }

    private void LightNext()
    {
        var star = stars.Stars[stars.Count];
        star.Sprite = HoleArt.StarPicture;
        Audio.Play(HoleArt.Star, pitch: Notes.Climb(stars.Count++));
        star.Scaled(0.3f).TweenScale(1, 0.3f).Eased(Ease.OutBack);
        var frame = Ui.Picture(HoleArt.StarFrame, FrameSize).Under(star);
        if (framesFade)
            frame.Node.Add(new HoleStarGlow(frame));
    }
}
