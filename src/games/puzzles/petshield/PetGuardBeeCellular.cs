/*
 * Counts time while the game is neither drawing nor over, and makes a bee each time the current
 * delay has passed, until the hive's total is reached. Each new bee also draws the next random
 * delay.
 */
namespace Lumora.Games.Puzzles.PetShield;

/// <summary>The hive: once play starts it lets out its bees one by one, about a delay apart.</summary>
public sealed class PetGuardBeeCellular(
    PetGuardGameController game,
    int beeTotalInCell,
    float genDelay,
    Func<Vector3, PetGuardBeeController> beePrefabs
) : Component
{
    private const float DelaySpread = 0.5f;
    private const float SpawnSpread = 0.5f;

    public int beeTotalInCell { get; } = beeTotalInCell;
    public float genDelay { get; } = genDelay;
    public float currentGenDelay { get; private set; }
    public float genTimer { get; private set; }
    public int currentBeeTotal { get; private set; }

    protected override void OnStart() => NextDelay();

    protected override void OnUpdate()
    {
        if (game.currentState is PetGuardGameController.STATE.DRAWING or PetGuardGameController.STATE.GAMEOVER)
            return;
        if (currentBeeTotal >= beeTotalInCell)
            return;
        genTimer += Time.DeltaTime;
        // The timer restarts from zero and drops any overshoot, so one update lets out at most one
        // bee, even after a long frame.
        if (genTimer < currentGenDelay)
            return;
        genTimer = 0;
        CreateNewBee();
    }

    /// <summary>
    /// Counts the bee but does not check the total; that limit is kept by OnUpdate.
    /// </summary>
    public PetGuardBeeController CreateNewBee()
    {
        currentBeeTotal++;
        var place = Node.Position + (SpawnSpread * Rng.Source.InsideCircle).WithZ(0);
        var bee = beePrefabs(place);
        bee.currentState = PetGuardBeeController.STATE.MOVE;
        NextDelay();
        return bee;
    }

    /// <summary>
    /// A genDelay of 2 gives waits between 1.5 and 2.5 seconds.
    /// </summary>
    private void NextDelay() => currentGenDelay = genDelay + Rng.Range(-DelaySpread, DelaySpread);
}
