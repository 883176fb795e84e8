/*
 * Runs the levels on top of the board's reports. StartGame resets score and level, SetUpGameBoard
 * derives the number of kinds and the goal from the level and deals, and HandleBoardChange turns
 * each report into score, goal, bursts and sounds. When the board has no move left, the sign of
 * _goal decides whether the level was passed, and NextLevel carries the score on.
 */
namespace Lumora.Games.Match.GroupPop;

/// <summary>The game round the board: levels with a goal of tiles to remove, the score and its bonus, and the end.</summary>
public sealed class GroupPopGame : Component
{
    private const int PointsPerTile = 10;
    private const int BonusFactor = 5;
    private const int EmptyBoardFactor = 5;
    private const int GoalPerLevel = 4;
    private const int PreloadedEffects = 10;

    private readonly GroupPopVariant _variant;
    private readonly GroupPopBoard _gameBoard;
    private readonly GroupPopPanels _panels;
    private readonly GroupPopSounds? _soundManager;
    private readonly Node _exploderContainer;
    private readonly Pool<TileBurst> _bursts;
    private int _score;
    private int _currentLevel;
    private int _goal;

    public GroupPopGame(
        GroupPopVariant variant,
        GroupPopBoard gameBoard,
        GroupPopSounds? soundManager,
        Node exploderContainer
    )
    {
        (_variant, _gameBoard, _soundManager, _exploderContainer) = (
            variant,
            gameBoard,
            soundManager,
            exploderContainer
        );
        _bursts = new(() => variant.ExplodeParticle().Require<TileBurst>());
        // Set before MenuOrStart is given StartGame, which uses _panels.
        _panels = new(variant, StartGame, NextLevel);
        _panels.Round.MenuOrStart(StartGame);
    }

    public int StartingLevel { get; init; } = 1;
    public int Score => _score;
    public int CurrentLevel => _currentLevel;
    public int Goal => _goal;
    public GroupPopPanels Panels => _panels;

    public void StartGame()
    {
        // Stored before the board is set up, because the board reads the skin from this key when
        // it counts and deals the pictures.
        Prefs.SetInt(_variant.SkinKey, _panels.DropdownSkin.Value);
        _panels.Round.Begin();
        _score = 0;
        _currentLevel = StartingLevel;
        _panels.ScoreValue.SetValue(0);
        _panels.LevelValue.SetValue(_currentLevel);
        SetUpGameBoard();
    }

    public void SetUpGameBoard()
    {
        // Level 1 deals two kinds, level 2 three, up to the number of pictures in the skin.
        _gameBoard.MaxSpriteIndex = _currentLevel + 1;
        // With 13 by 11 cells, level 1 asks for 143 - 4 = 139 tiles and level 2 for 135, so higher
        // levels allow more leftovers.
        _goal = _gameBoard.BoardWidth * _gameBoard.BoardHeight - GoalPerLevel * _currentLevel;
        _panels.GoalValue.SetValue(_goal);
        _gameBoard.SetupBoard();
    }

    public void HandleBoardChange(BoardEvent eventData)
    {
        switch (eventData.EventType)
        {
            case BoardEventType.Matched:
                var removed = eventData.RelatedItems.Count;
                _panels.ScoreValue.SetValue(_score += PointsPerTile * removed);
                _goal -= removed;
                // Only the label stops at 0; _goal itself goes negative and so counts the tiles
                // removed beyond the goal.
                _panels.GoalValue.SetValue(Math.Max(_goal, 0));
                foreach (var item in eventData.RelatedItems)
                {
                    var burst = _bursts.Take(_exploderContainer).Node;
                    (burst.Position, burst.Rotation) = (item.Node.Position, Quaternion.Identity);
                    burst.Require<SpriteRenderer>().Color = item.Picture.Color;
                }
                _soundManager?.PlaySound("matchsuccess");
                break;
            case BoardEventType.NoMatch:
                _soundManager?.PlaySound("matchfail");
                break;
            case BoardEventType.LevelCleared:
                if (_goal < 0)
                {
                    // On level 2, three extra tiles give 3 * 2 * 5 = 30. Clearing the whole board
                    // leaves _goal at -8, which gives 80, times 5 for the empty board: 400.
                    // Meeting the goal exactly passes without a bonus.
                    var bonus = -_goal * _currentLevel * BonusFactor;
                    if (_gameBoard.GetRemainingItemCount() == 0)
                        bonus *= EmptyBoardFactor;
                    _panels.ScoreValue.SetValue(_score += bonus);
                }
                _soundManager?.PlaySound(_goal <= 0 ? "levelsuccess" : "gameover");
                GameOver(_goal <= 0);
                break;
        }
    }

    /// <param name="passed">Whether the level was passed, which offers the next one.</param>
    public void GameOver(bool passed) => _panels.Round.End(_score, won: passed);

    public void NextLevel()
    {
        _panels.Round.Result.Close();
        // Raised before SetUpGameBoard, which reads it.
        _panels.LevelValue.SetValue(++_currentLevel);
        SetUpGameBoard();
    }

    protected override void OnCreate()
    {
        _gameBoard.OnGameBoardChange += HandleBoardChange;
        // Made ahead and hung under the container that Take is also given.
        _bursts.Fill(PreloadedEffects);
        foreach (var burst in _bursts.Items)
            _exploderContainer.Add(burst.Node);
    }
}
