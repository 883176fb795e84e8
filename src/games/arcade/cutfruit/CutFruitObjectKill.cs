/*
 * Turns a cut into points, a random sound and flying pieces. OnStart takes the points and the
 * scale from the round's chosen level; CutFruitMouseControl later calls OnKill before it destroys
 * the node, whose position the pieces still need.
 */
namespace Lumora.Games.Arcade.CutFruit;

/// <summary>A fruit: sized and priced by the difficulty; cut, it bursts into its pieces with a sound.</summary>
public sealed class CutFruitObjectKill(
    IReadOnlyList<Func<Node>> pieces,
    IReadOnlyList<AudioClip> audioClips,
    CutFruitUIManager round
) : Component
{
    private const float PieceSpin = 0.1f;

    public bool Killed { get; private set; }
    public float Scale { get; private set; } = 1;
    public int Score { get; private set; } = 1;

    public void OnKill()
    {
        // A second call must not score or spawn pieces again.
        if (Killed)
            return;
        round.SetScore(Score);
        if (audioClips.Count > 0)
            Audio.Play(audioClips[Rng.Range(0, audioClips.Count)]);
        foreach (var piece in pieces)
        {
            var at = Node.Position;
            var rotation = Quaternion.Euler(Rng.Range(0f, 360f), Rng.Range(0f, 360f), Rng.Range(0f, 360f));
            var made = Node.Build(() =>
            {
                var node = piece();
                node.Position = at;
                node.Rotation = rotation;
                node.LocalScale = new(Scale);
                return node;
            });
            // A piece without a body stays where it was made.
            if (made.Get<Body3D>() is not { } body)
                continue;
            body.Velocity = Rng.Source.OnSphere + Vector3.Up;
            body.AddAngularImpulse(Rng.Source.OnSphere * PieceSpin);
        }
        Killed = true;
    }

    protected override void OnStart()
    {
        // A level outside the table leaves both at 1; hard gives 3 points and scale 3.
        if (CutFruitLevel.Of(round.ChosenLevel) is { } level)
            (Score, Scale) = (level.CutGain, level.Scale);
        Node.LocalScale = new(Scale);
    }
}
