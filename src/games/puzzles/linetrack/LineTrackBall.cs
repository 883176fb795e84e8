namespace Lumora.Games.Puzzles.LineTrack;

/// <summary>The ball of a ball level: held until the player lets it go, frozen while paused, home in the cup.</summary>
public sealed class LineTrackBall : Component
{
    private readonly SpriteRenderer _picture;

    public LineTrackBall(Body2D body, SpriteRenderer picture, SpriteRenderer goal, SoundSource audioSource)
    {
        (Body, _picture, Goal, this.AudioSource) = (body, picture, goal, audioSource);
        foreach (var collider in body.Node.AllInChildren<Collider2D>())
            collider.TriggerEntered += Entered;
    }

    public Body2D Body { get; }

    /// <summary>The game's flow, which decides what a touch means and says when play is paused.</summary>
    public LineTrackGameFlow? Flow { get; init; }
    public SpriteRenderer Goal { get; }
    public SoundSource AudioSource { get; }
    public bool IsStart { get; private set; }

    protected override void OnStart()
    {
        var (ball, goal) = Scenes.Active.Name switch
        {
            "FoodRescue" => Pair(1, 0),
            "CyclingDiary" => Pair(1, 2),
            _ => (_picture.Color, Goal.Color),
        };
        (_picture.Color, Goal.Color) = (ball.WithAlpha(1), goal.WithAlpha(1));
    }

    public void SimulateBall(Body2D? ball)
    {
        if (ball is null)
            return;
        AudioSource.Play();
        ball.Kind = BodyKind.Dynamic;
        IsStart = true;
    }

    protected override void OnUpdate()
    {
        if (!IsStart || Flow is not { } flow)
            return;
        if (flow.IsPause)
        {
            Body.Kind = BodyKind.Static;
            AudioSource.Stop();
            return;
        }
        Body.Kind = BodyKind.Dynamic;
        if (!AudioSource.IsPlaying)
            AudioSource.Play();
    }

    /// <summary>The ball takes one of the copy's two colours at random, and its goal the other.</summary>
    private static (Color Ball, Color Goal) Pair(int first, int second)
    {
        var colours = LineTrackGameFlow.Colors;
        return Rng.Chance(0.5f) ? (colours[first], colours[second]) : (colours[second], colours[first]);
    }

    private void Entered(Contact contact) => Flow?.Touched(contact.Other.Node);
}
