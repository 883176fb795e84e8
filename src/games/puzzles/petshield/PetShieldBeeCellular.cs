/*
 * Releases a set number of bees around its node, each after a randomised wait. OnStart draws the
 * first wait; OnUpdate then adds up frame time and calls CreateNewBee, which draws the next. The
 * game state gates the timer, so no waiting time builds up while the player draws or after a game
 * over.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The hive: once play starts it lets out its bees one by one, about a delay apart.</summary>
public sealed class PetShieldBeeCellular(
    PetShieldGameController game,
    int beeTotalInCell,
    float genDelay,
    Func<Vector3, PetShieldBeeController> beePrefabs
) : Component
{
    private const float DelaySpread = 0.5f;
    private const float SpawnSpread = 0.5f;

    public int BeeTotalInCell { get; } = beeTotalInCell;
    public float GenDelay { get; } = genDelay;
    public float CurrentGenDelay { get; private set; }
    public float GenTimer { get; private set; }
    public int CurrentBeeTotal { get; private set; }

    protected override void OnStart() => NextDelay();

    protected override void OnUpdate()
    {
        if (
            game.CurrentState
            is PetShieldGameController.LevelState.Drawing
                or PetShieldGameController.LevelState.GameOver
        )
            return;
        if (CurrentBeeTotal >= BeeTotalInCell)
            return;
        GenTimer += Time.DeltaTime;
        if (GenTimer < CurrentGenDelay)
            return;
        GenTimer = 0;
        CreateNewBee();
    }

    /// <summary>
    /// Counts the bee without checking the total, which OnUpdate does beforehand. Bees begin as
    /// Waiting and get no push in that state, hence the switch to Moving.
    /// </summary>
    public PetShieldBeeController CreateNewBee()
    {
        CurrentBeeTotal++;
        var place = Node.Position + (SpawnSpread * Rng.Source.InsideCircle).WithZ(0);
        var bee = beePrefabs(place);
        bee.CurrentState = PetShieldBeeController.BeeState.Moving;
        NextDelay();
        return bee;
    }

    /// <summary>
    /// A GenDelay of 2 gives a wait between 1.5 and 2.5 seconds.
    /// </summary>
    private void NextDelay() => CurrentGenDelay = GenDelay + Rng.Range(-DelaySpread, DelaySpread);
}
