/*
 * Runs the round as a loop between taps and physics. A tap in OnUpdate drops PreviousObstacle; the
 * block then calls back BlockLanded, which scores and deals the next block or replaces a finished
 * tower, or else GameOver. Dropping shuts out taps from the drop until the next deal. The block
 * list holds the current tower alone, and the events of the UI lead to StartOver and RestartGame.
 */
namespace Lumora.Games.Arcade.Towers;

/// <summary>Deals the blocks of one tower after another, and drops them on a tap.</summary>
/// <param name="makeStorey">The look of a block; true for the top one of a tower.</param>
internal sealed class TowersGameManager(
    TowersUIManager ui,
    TowersScoreManager score,
    TowersColorManager colors,
    TowersAudioManager audio,
    TowersProgress progress,
    Func<bool, TowersStorey> makeStorey
) : Component
{
    public const float BlockHeight = 1.25f;

    private const int MinTowerSize = 5;
    private const int MaxTowerSize = 10;
    private const int MinObstacleSpeed = 4;
    private const int MaxObstacleSpeed = 8;

    private readonly List<TowersObstacle> _blocks = [];

    public static Vector3 FirstObstaclePosition { get; } = new(0, 5, 10);

    public IReadOnlyList<TowersObstacle> Blocks => _blocks;

    /// <summary>The block now sliding or falling.</summary>
    public TowersObstacle PreviousObstacle { get; private set; } = null!;

    /// <summary>How many blocks of this tower have been dealt.</summary>
    public int CurrentObstacleIndex { get; private set; }
    public int TowerSize { get; private set; }
    public bool Dropping { get; private set; }
    public bool IsPlaying => ui.GameState == TowersGameState.Playing;

    public void BlockLanded()
    {
        audio.PlayEffects(TowersAudioManager.BlockHit);
        score.UpdateScore(1);
        CreateNewObstacle();
    }

    public void GameOver()
    {
        audio.PlayEffects(TowersAudioManager.BlockHit);
        // The fallen block has already marked itself Down, so it stays in view; what goes is a
        // block still sliding or falling, as when an earlier one topples.
        foreach (var block in _blocks.Where(block => !block.Down))
            block.Node.Destroy();
        _blocks.RemoveAll(block => !block.Down);
        // Comes before the panel, which shows the best score with this one counted in.
        score.UpdateHighScore();
        ui.ShowGameOver(score.CurrentScore, score.HighScore);
    }

    /// <summary>The scene is loaded again, so play starts afresh from its main menu.</summary>
    public void RestartGame()
    {
        ui.ShowGameplay();
        GameScenes.Load(Towers.SceneName);
    }

    protected override void OnStart()
    {
        ui.LeftGameOver += StartOver;
        ui.RestartAsked += RestartGame;
        CreateFirstObstacle();
    }

    protected override void OnUpdate()
    {
        if (!Input.PointerDown || !IsPlaying || ui.IsButton || Dropping)
            return;
        PreviousObstacle.Drop();
        audio.PlayEffects(TowersAudioManager.BlockDrop);
        Dropping = true;
    }

    private void StartOver()
    {
        score.ResetScore();
        ReplaceTower();
    }

    private void CreateFirstObstacle()
    {
        // The upper bound of Rng.Range is exclusive for whole numbers, hence the + 1: towers have
        // 5 to 10 blocks.
        TowerSize = Rng.Range(MinTowerSize, MaxTowerSize + 1);

        CurrentObstacleIndex = 0;
        DealBlock();
    }

    private void CreateNewObstacle()
    {
        if (CurrentObstacleIndex < TowerSize)
        {
            DealBlock();
            return;
        }
        audio.PlayEffects(TowersAudioManager.TowerDone);
        Bursts.Confetti(PreviousObstacle, size: 1.6f);
        ReplaceTower();
    }

    private void ReplaceTower()
    {
        colors.ChangeColors();
        foreach (var block in _blocks)
        {
            // Must come before the block is destroyed: Vanish takes the storey off the block's
            // node, and so it survives to play its animation.
            block.Storey.Vanish(block.Index);
            // Off at once: the next tower's first block appears where this one still stands.
            block.Node.Hidden().Destroy();
        }
        _blocks.Clear();
        CreateFirstObstacle();
    }

    private void DealBlock()
    {
        // In a tower of 5 the last block gets index 4 and the count becomes 5, which makes it the
        // top one; it slides at height 5 + 4 * 1.25 = 10.
        var index = CurrentObstacleIndex++;
        var isTop = CurrentObstacleIndex == TowerSize;
        PreviousObstacle = Node.Build(() =>
        {
            var block = TowersObstacle.Create(this, makeStorey(isTop)).At(FirstObstaclePosition);
            var speed = Rng.Range(MinObstacleSpeed, MaxObstacleSpeed);
            block.InitBlock(speed, index, FirstObstaclePosition.Y + index * BlockHeight);
            return block;
        });
        _blocks.Add(PreviousObstacle);
        Dropping = false;
        progress.Show(index, TowerSize);
    }
}
