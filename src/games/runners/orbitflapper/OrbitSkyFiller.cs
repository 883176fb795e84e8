/*
 * Spawns things at the generator's place ahead of the bird and records each in the manager's
 * lists. GeneratorCheck waits for play, then for the interval, and calls GenerateIfRequired, which
 * rolls for the extras. Trees run on a loop of their own, started by the bird's PlayerWalking
 * event. The component follows the current bird through Watch, which is fed both by
 * CharacterCreated and by OnEnable.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.OrbitFlapper;

/// <summary>
/// Fills the sky ahead of the bird: a fruit every three seconds and, by chance, a magnet, a star and a coin; and
/// plants trees where the bird walks.
/// </summary>
public sealed class OrbitSkyFiller(OrbitGameManager manager, OrbitTemplates templates) : Component
{
    public const float SpawnSeconds = 3;
    public const float FirstTreeAfter = 0.2f;
    public const float TreeEvery = 0.8f;
    public const float FoodTilt = 40;
    public static readonly (float Low, float High) FoodHeights = (-5, 0);
    public static readonly (float Low, float High) ItemHeights = (-7, 1);

    private OrbitBirdController? _player;

    /// <summary>
    /// Set by the bird's death and not cleared here; a restart loads a new scene with a new
    /// spawner.
    /// </summary>
    public bool IsPlayerDead { get; private set; }
    public bool Planted { get; private set; }

    protected override void OnCreate() => manager.CharacterCreated += Watch;

    protected override void OnDestroy() => manager.CharacterCreated -= Watch;

    protected override void OnEnable()
    {
        // Catches a bird made before the generator was switched on, whose CharacterCreated event
        // this may have missed.
        if (manager.PlayerController is { } player)
            Watch(player);
    }

    protected override void OnDisable() => Watch(null);

    protected override void OnStart() => Run(GeneratorCheck());

    private void Watch(OrbitBirdController? player)
    {
        // Letting go of the old bird first means one subscription at most, even if the same bird
        // is given twice.
        if (_player is not null)
        {
            _player.PlayerDied -= PlayerDie;
            _player.PlayerWalking -= OnPlayerWalking;
        }
        _player = player;
        if (player is null)
            return;
        player.PlayerDied += PlayerDie;
        player.PlayerWalking += OnPlayerWalking;
    }

    private IEnumerable<Wait> GeneratorCheck()
    {
        while (true)
        {
            yield return Wait.Until(() => manager.GameState == GameState.Playing);
            yield return Wait.Seconds(SpawnSeconds);
            GenerateIfRequired();
        }
    }

    public void GenerateIfRequired()
    {
        // The rolls are independent, so one round may bring all three extras or none. A magnet at
        // 0.1 comes on average once in ten rounds, a star at 0.2 once in five.
        var r1 = Rng.Value;
        GenerateFood();
        if (r1 < manager.MagnetFrequency)
            GenerateMagnet();
        if (Rng.Value < manager.StarFrequency)
            GenerateStar();
        if (Rng.Value < manager.CoinFrequency)
            GenerateCoin();
    }

    public void GenerateFood()
    {
        if (IsPlayerDead)
            return;
        var food = Place(Rng.Pick(templates.AvailableFoods), FoodHeights, manager.Foods);
        var angles = Node.Angles;
        // Tilted from the generator's own angle, so fruit leans the same way against the ground
        // wherever on the planet it appears.
        food.Angles = angles with { Z = angles.Z - FoodTilt };
    }

    public void GenerateMagnet() => Place(templates.MagnetItem, ItemHeights, manager.Items);

    public void GenerateStar() => Place(templates.StarItem, ItemHeights, manager.Items);

    public void GenerateCoin() => Place(Rng.Pick(templates.AvailableCoins), ItemHeights, manager.Coins);

    /// <summary>Made at the generator's place across the sky, at a height in its parent's frame, then left in the world.</summary>
    private Node Place(Func<Node> template, (float Low, float High) heights, List<Node> list)
    {
        var thing = Node.Build(template);
        thing.SetParent(Node.Parent, keepWorldPose: false);
        thing.LocalPosition = new(Node.LocalPosition.X, Rng.Range(heights.Low, heights.High), Node.LocalPosition.Z);
        // Without this the thing would turn with the rig and keep its distance from the bird. Left
        // in the world, it is met as the rig comes round: 48 degrees at 10 a second take 4.8
        // seconds.
        thing.SetParent(null, keepWorldPose: true);
        list.Add(thing);
        return thing;
    }

    private void PlayerDie() => IsPlayerDead = true;

    private void OnPlayerWalking() => Run(PlantTrees());

    private IEnumerable<Wait> PlantTrees()
    {
        yield return Wait.Seconds(FirstTreeAfter);
        // Several landings may each start this routine; no wait lies between test and set, so only
        // one goes on to plant.
        if (Planted)
            yield break;
        Planted = true;
        do
        {
            yield return Wait.Until(() => manager.GameState == GameState.Playing);
            if (manager.IsPlayerWalking)
                PlantTree();
            // The walk is tested after this wait: a walk of 2 seconds plants at 0.2, 1.0 and 1.8,
            // and the loop ends at 2.6. A new landing within the wait keeps it going.
            yield return Wait.Seconds(TreeEvery);
        } while (manager.IsPlayerWalking);
        Planted = false;
    }

    public void PlantTree() => manager.Trees.Add(Node.Build(Rng.Pick(templates.AvailableTrees)));
}
