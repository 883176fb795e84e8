namespace Lumora.Games.BrainGames;

/// <summary>Builds the tasks of one type, shows them on the board and hands their answers to the manager.</summary>
public abstract class TaskPlaceholder(GameManager manager) : Component
{
    /// <summary>The part of the board that its tasks appear on.</summary>
    public abstract TaskScreen Screen { get; }

    protected GameManager Manager => manager;
    protected Variant Variant => manager.Variant;
    protected Board Board => manager.Game.Board;
    protected TaskDraws Draws { get; } = new(Rng.Source);

    public abstract void StartWork(int levelNumber);

    public virtual void StopWork() { }

    protected void OfferNumbers(int right, int[] wrong) =>
        manager.Offer(new(Shuffled([right, .. wrong]), picks => picks[0] == right.ToString()));

    protected string[] Shuffled(int[] numbers) => [.. Draws.Shuffle([.. numbers]).Select(number => number.ToString())];
}
