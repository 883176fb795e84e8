/*
 * Turns trigger contacts of the player's body into the outcome of a run. OnCreate subscribes
 * Entered and draws the first shape; Entered then sorts contacts by node name into a pass, a fail
 * or a diamond. GameIsOver, set by the first fail, is the flag that the ring pieces, the spawner
 * and the delayed collider switch read to stop their work.
 */
namespace Lumora.Games.Runners.ShapeTunnel;

/// <summary>
/// The player's contacts: a gate of its own shape scores and gives it a new shape and colour; a gate of another shape
/// ends the game; a diamond rings and sparkles.
/// </summary>
public sealed class PlayerContacts(
    ShapeTunnelGameManager game,
    IReadOnlyList<(string Name, Mesh Mesh)> meshes,
    IReadOnlyList<Color> playerMaterials,
    Func<Node> collisionParticle,
    Func<Node> tokenParticle
) : Component
{
    private const float ColliderPause = 0.1f;
    private const float EffectLife = 1;
    private static readonly string[] GateParts = ["Cube Instance", "Sphere Instance", "Prism Instance"];

    private MeshRenderer _playerRenderer = null!;
    private Collider _collider = null!;

    public bool GameIsOver { get; private set; }
    public string CurrentShape { get; private set; } = "";

    protected override void OnCreate()
    {
        _playerRenderer = Node.Get<MeshRenderer>()!;
        _collider = Node.Get<Collider>()!;
        Node.Get<Body3D>()!.TriggerEntered += Entered;
        TakeShape(Rng.Range(0, meshes.Count));
    }

    private void TakeShape(int index)
    {
        (CurrentShape, _playerRenderer.Mesh) = (meshes[index].Name, meshes[index].Mesh);
    }

    private void Entered(Contact contact)
    {
        if (GameIsOver)
            return;
        var other = contact.Other.Node;
        var name = other.Name;
        // A gate still called "PrismInstance" has no space in its name, so it matches neither
        // branch and does nothing; RingPiece renames it when it picks a shape. With CurrentShape
        // "Cube", "Cube Instance" passes and "Sphere Instance" fails.
        if (GateParts.Any(gate => name.Contains(gate, StringComparison.Ordinal)))
        {
            if (name == $"{CurrentShape} Instance")
                Pass();
            else
                Fail();
        }
        else if (name.Contains("Diamond", StringComparison.Ordinal))
        {
            game.Sounds.PlaySound(ShapeTunnelArt.TokenSound);
            contact.OtherRoot.Destroy();
            SpawnTokenParticle();
        }
    }

    private void Pass()
    {
        var colour = playerMaterials[Rng.Range(0, playerMaterials.Count)];
        _playerRenderer.Color = colour;
        game.Particles.SetBasicParticleColor(colour);
        // The collider rests for 0.1 s, so that a contact in that time is not judged against the
        // shape drawn just below.
        _collider.Enabled = false;
        After(ColliderPause, EnableCollider);
        TakeShape(Rng.Range(0, meshes.Count));
        game.Score.IncrementScore(GameIsOver);
        game.Sounds.PlaySound(ShapeTunnelArt.PassSound);
        SpawnCollisionParticle();
    }

    private void Fail()
    {
        // Set before the rest, so that further contacts return early and the ring pieces freeze on
        // their next update.
        GameIsOver = true;
        game.Pipe.StopPipes();
        game.Sounds.PlaySound(ShapeTunnelArt.DeathSound);
        game.ShowResults();
        game.HighScoreCheck();
        game.Spawner.Enabled = false;
        StopPlayer();
        _collider.Enabled = false;
    }

    public void EnableCollider()
    {
        // Keeps a timer started by an earlier pass from reviving the collider after the end.
        if (!GameIsOver)
            _collider.Enabled = true;
    }

    public void SpawnCollisionParticle()
    {
        var burst = Node.Build(collisionParticle);
        burst.Position = Node.Position;
        // Replaces the default palette with the player's colour, which Pass has already changed.
        burst.Get<ParticleEmitter>()!.Palette = [_playerRenderer.Color];
        burst.DestroyAfter(EffectLife);
    }

    public void SpawnTokenParticle()
    {
        var burst = Node.Build(tokenParticle);
        burst.Position = Node.Position;
        burst.DestroyAfter(EffectLife);
    }

    public void StopPlayer()
    {
        _playerRenderer.Enabled = false;
        _collider.Enabled = false;
        Node.Get<Body3D>()!.Kind = BodyKind.Kinematic;
        game.Movement.Enabled = false;
        game.Particles.PlayDeathParticle();
    }
}
