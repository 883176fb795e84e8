/*
 * Carries out everything that follows when the blade hits a ball. CutBall first spawns the debris,
 * halves, splatter and burst, which both kinds of ball share, and then splits: a game ball scores
 * and is switched off for reuse, a menu ball loads a scene and stays hidden. OnStart must have run
 * before, as it fills the spawn lists and finds the body, the combo counter and the icon. Score
 * and splatter depth live in BallSlicingGameVariables, outside the single ball.
 */
namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>
/// A ball that can be cut: it breaks into the debris and halves of the swipe's direction, splashes juice and scores; in
/// the game it goes back to its pool, on the main menu it opens the mode it stands for.
/// </summary>
/// <param name="mode">The mode that the game scene's cuts score in.</param>
public sealed class BallSlicingDestroyBall(
    BallSlicingDestroyBall.Look look,
    bool inGameScene,
    int sceneToLoadIfNot = 0,
    BallSlicingGameModes mode = BallSlicingGameModes.RegularGameMode
) : Component
{
    /// <summary>What a cut leaves: debris and halves for each direction class in class order, splatters, a burst, sounds.</summary>
    public sealed record Look(
        IReadOnlyList<Func<Node>> Gibs,
        IReadOnlyList<Func<Node>> Slices,
        IReadOnlyList<Func<Node>> BallSplatterPrefabs,
        Func<Node> BallExplosionParticleSystem,
        IReadOnlyList<AudioClip> SplatSounds
    );

    public const int OpensRegular = 2;
    public const int OpensChill = 3;
    public const float HalvesForward = 4;
    private const float MinimumDirection = 0.00001f;
    /// <summary>
    /// Compared with a draw from 0 to 5, not 0 to 1, so about 85 of 100 cuts leave a splatter.
    /// </summary>
    private const float SplatterChance = 0.75f;
    private const float BurstForward = 3;

    private readonly List<Func<Node>> _listOfGibsAvailable = [];
    private readonly List<Func<Node>> _listOfSlicesAvailable = [];
    private readonly List<Collider3D> _ballCollidersInScene = [];
    private readonly List<Node> _menuBalls = [];
    private List<Renderer> _ballChildMeshRenderers = [];
    private Body3D _thisRB = null!;

    public bool InGameScene { get; } = inGameScene;
    public int SceneToLoadIfNot { get; } = sceneToLoadIfNot;
    public Vector3 ResetPos { get; private set; }
    public BallSlicingBallDestroyCombo? ComboCounter { get; private set; }
    public Animator? BallTweenIconAnim { get; private set; }
    public SoundSource? ThisObjectsAudioSource { get; private set; }

    /// <summary>Whether a menu ball was cut and its mode is loading.</summary>
    public bool IsCut { get; private set; }

    /// <param name="swipe">The blade's direction of travel, which the halves fly along.</param>
    public void CutBall(int ballDebrisNum, Vector3 swipe)
    {
        // The index ballDebrisNum picks from both the debris and the halves, so it must exist in
        // each list. The position is taken now because a game ball's body is moved back further
        // down.
        var p = _thisRB.Position;
        var variables = BallSlicingGameVariables.Current;
        if (InGameScene)
            ComboCounter?.CheckTimeAndRecordBall(p);
        BallSlicingSpawn.At(_listOfGibsAvailable[ballDebrisNum], Node.Position, Quaternion.Identity);
        // A swipe of almost no length cannot be normalized; zero then leaves the halves at the
        // ball. A swipe of (3, 4, 0) gives (0.6, 0.8, 0) and shifts them by (2.4, 3.2, 0).
        var d = swipe.Length() > MinimumDirection ? Vector3.Normalize(swipe) : Vector3.Zero;
        // Brings the halves nearer to the camera, which stands at negative z, by a slightly
        // different depth for each cut.
        var r = Rng.Range(9.8f, 10f);
        BallSlicingSpawn.At(
            _listOfSlicesAvailable[ballDebrisNum],
            Node.Position + HalvesForward * d - new Vector3(0, 0, r),
            Quaternion.Identity
        );
        PlayBallDestroyParticle(d, variables);
        if (look.SplatSounds.Count > 0)
            Audio.Play(look.SplatSounds[Rng.Range(0, look.SplatSounds.Count)]);
        if (InGameScene)
        {
            // The ball's own point comes on top of any combo bonus, so the third cut of a window
            // brings 3 points.
            variables.AddScore(mode, 1);
            BallTweenIconAnim?.SetTrigger(BallSlicingTags.CutBallAnimTrigger);
            Node.Active = false;
            // ResetPos is zero and serves as both position and velocity, so the ball rests until
            // BallSlicingBallLauncher places and throws it again.
            _thisRB.Position = ResetPos;
            _thisRB.Velocity = ResetPos;
            return;
        }
        IsCut = true;
        // Any other value cuts the ball without loading a scene.
        if (SceneToLoadIfNot == OpensChill)
            FadeAndLoadSpecificLevel(BallSlicing.ChillScene);
        else if (SceneToLoadIfNot == OpensRegular)
            FadeAndLoadSpecificLevel(BallSlicing.RegularScene);
        // Covers the colliders of all the tagged balls, not just this one, so that no second ball
        // can be cut while the scene loads.
        foreach (var collider in _ballCollidersInScene)
            collider.Enabled = false;
        ThisObjectsAudioSource?.Play();
        // Only the renderers go off; the node stays active, unlike a game ball's.
        foreach (var renderer in _ballChildMeshRenderers)
            renderer.Enabled = false;
    }

    public void FadeAndLoadSpecificLevel(string level) => GameScenes.Load(level);

    protected override void OnStart()
    {
        _listOfGibsAvailable.AddRange(look.Gibs);
        _listOfSlicesAvailable.AddRange(look.Slices);
        ResetPos = Vector3.Zero;
        if (InGameScene)
        {
            // Looks the display parts up by tag. Either may be missing, which CutBall allows for
            // by skipping that part.
            foreach (var mark in BallSlicingTag.All())
            {
                if (mark.ItemType == BallSlicingTag.Tag.BallTweenIcon)
                    BallTweenIconAnim = mark.Node.GetInChildren<Animator>();
                else if (mark.ItemType == BallSlicingTag.Tag.ComboCanvas)
                    ComboCounter = mark.Node.Get<BallSlicingBallDestroyCombo>();
            }
        }
        else
        {
            foreach (var ball in BallSlicingTag.Tagged(BallSlicingTag.Tag.Ball))
            {
                _menuBalls.Add(ball);
                if (ball.Get<Collider3D>() is { } collider)
                    _ballCollidersInScene.Add(collider);
            }
        }
        _ballChildMeshRenderers = [.. Node.AllInChildren<Renderer>()];
        _thisRB = Node.Require<Body3D>();
        ThisObjectsAudioSource = Node.Get<SoundSource>();
    }

    private void PlayBallDestroyParticle(Vector3 d, BallSlicingGameVariables variables)
    {
        var v = Rng.Range(0f, 5f);
        // Turns the splatter about the z axis so that its up side follows the swipe; without a
        // direction, plain up stands in.
        var rotation = Quaternion.Looking(Vector3.Forward, d == Vector3.Zero ? Vector3.Up : d);
        if (v > SplatterChance && look.BallSplatterPrefabs.Count > 0)
        {
            var splatter = look.BallSplatterPrefabs[Rng.Range(0, look.BallSplatterPrefabs.Count)];
            BallSlicingSpawn.At(
                splatter,
                Node.Position + HalvesForward * d + new Vector3(0, 0, variables.SplatterQuadSpawnDistance),
                rotation
            );
            // Each splatter lies 0.01 nearer to the camera than the one before, so later ones
            // cover earlier ones instead of sharing a depth.
            variables.SplatterQuadSpawnDistance -= 0.01f;
        }
        BallSlicingSpawn.At(
            look.BallExplosionParticleSystem,
            Node.Position + new Vector3(0, 0, -BurstForward),
            Node.Rotation
        );
    }
}
