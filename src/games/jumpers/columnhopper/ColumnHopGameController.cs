using System.Globalization;

namespace Lumora.Games.Jumpers.ColumnHopper;

/// <summary>
/// The run: makes the columns ahead of the camera, follows the player, turns the jump input into charges and leaps,
/// scores landings by how near the middle they are, levels up, pauses, ends the run and offers one continue.
/// </summary>
public sealed partial class ColumnHopGameController : Component
{
    public const float DyingSeconds = 0.5f;
    public const string BestPrefix = "历史最佳：";

    /// <summary>How far ahead of the camera, for each column made at the start, columns are kept ready.</summary>
    private const float LeadPerColumn = 5;

    /// <summary>Pick-ups float this far over the column top they sit on.</summary>
    private const float ItemHeight = 0.9f;

    private readonly ColumnHopperParts _parts;
    private Node _columnHolder = null!;
    private Vector2 _nextColumnPosition = new(0, ColumnHopperScene.FirstColumnTop);
    private Vector2 _columnHeightRange = ColumnHopTuning.HeightRange;
    private float _cameraVelocityX;

    public ColumnHopGameController(ColumnHopperParts parts)
    {
        _parts = parts;
        powerups = parts.Powerups;
        landingBonuses = parts.LandingBonuses;
    }

    /// <summary>The active scene's controller; the last one made wins.</summary>
    public static ColumnHopGameController? Instance => Scenes.Active.Get<Slot>().Controller;

    public IReadOnlyList<Node> playerObjects => _parts.Players;
    public int currentPlayer { get; private set; }
    public float cameraSpeed { get; init; } = 10;
    public float movingColumnChance { get; private set; } = 0.1f;
    public Vector2 columnGapRange { get; init; } = ColumnHopTuning.GapRange;
    public Vector2 columnHeightRange => _columnHeightRange;
    public int precreateColumns { get; init; } = 20;
    public Vector2 nextColumnPosition => _nextColumnPosition;
    public int itemRate { get; init; } = 8;
    public int itemRateCount { get; private set; }
    public IReadOnlyList<ColumnHopPowerup> powerups { get; }
    public string jumpButton { get; init; } = "Jump";
    public bool playerAutoJump { get; init; } = true;
    public IReadOnlyList<ColumnHopLandingBonus> landingBonuses { get; }
    public int currentStreak { get; private set; }
    public int score { get; set; }
    public int highScore { get; private set; }
    public int scoreMultiplier { get; private set; } = 1;
    public int levelUpEveryScore { get; init; } = 1000;
    public int levelProgress { get; private set; }
    public Vector2 columnHeightIncrease { get; init; } = new(-0.2f, 0.2f);
    public Vector2 columnHeightMax { get; init; } = ColumnHopTuning.HeightMax;
    public float increaseMovingColumnChance { get; init; } = 0.05f;
    public float deathLineHeight { get; init; } = ColumnHopTuning.DeathLine;
    public int continues { get; private set; } = 1;
    public Node? lastLandedObject { get; private set; }
    public bool isGameOver { get; private set; }
    public bool isPaused { get; private set; }

    /// <summary>There is no menu scene: the menu action starts the scene afresh.</summary>
    public string mainMenuLevelName { get; init; } = Scenes.Active.Name;

    public string confirmButton { get; init; } = "Submit";
    public string pauseButton { get; init; } = "Cancel";
    public int currentDistance { get; private set; }
    public int longestDistance { get; private set; }
    public int Level { get; private set; }

    /// <summary>Seconds since the game started, which swing the moving columns.</summary>
    public float SecondsPlayed { get; private set; }

    public SoundSource? SoundSource => _parts.Sounds;
    public Node? CurrentPlayerObject => currentPlayer < playerObjects.Count ? playerObjects[currentPlayer] : null;
    public ColumnHopPlayer? Player => CurrentPlayerObject?.Get<ColumnHopPlayer>();
    public IReadOnlyList<ColumnHopColumn> Columns => _columns;
    public IReadOnlyList<ColumnHopItem> Items => _items;

    private readonly List<ColumnHopColumn> _columns = [];
    private readonly List<ColumnHopItem> _items = [];

    private string Prefix => ColumnHopper.KeyPrefix(Scenes.Active.Name);

    public void createColumn(int columnCount, bool giveBonus)
    {
        for (var made = 0; made < columnCount; made++)
        {
            var chance = Rng.Range(0f, 1f);
            var templates = movingColumnChance > chance ? _parts.MovingColumns : _parts.Columns;
            var template = templates[Rng.Range(0, templates.Count)];
            var column = template(_columnHolder);
            column.Node.Position = _nextColumnPosition.WithZ(0);
            if (!giveBonus)
                lastLandedObject = column.Node;
            _nextColumnPosition.X += Rng.Range(columnGapRange.X, columnGapRange.Y);
            _nextColumnPosition.Y = Rng.Range(_columnHeightRange.X, _columnHeightRange.Y);
            column.SetMoveRange(_columnHeightRange);
            // A moving column starts where its swing has it, not where it was made, so that it never leaps into anyone.
            if (column.movingColumn)
                column.Node.Position = column.Node.Position with { Y = column.HeightAt(SecondsPlayed) };
            if (!giveBonus)
                column.NoBonus();
            _columns.Add(column);
            if (++itemRateCount < itemRate)
                continue;
            var item = _parts.Items[Rng.Range(0, _parts.Items.Count)](column.Node);
            item.Node.LocalPosition = new(0, ItemHeight, 0);
            _items.Add(item);
            itemRateCount = 0;
        }
    }

    public void ChangeScore(Node landedObject)
    {
        lastLandedObject = landedObject;
        if (CurrentPlayerObject is not { } player)
            return;
        var distance = MathF.Abs(landedObject.Position.X - player.Position.X);
        for (var index = 0; index < landingBonuses.Count; index++)
        {
            var bonus = landingBonuses[index];
            if (distance > bonus.landDistance)
                continue;
            int added;
            if (index == 0)
            {
                currentStreak++;
                added = bonus.bonusValue * currentStreak * scoreMultiplier;
                Player?.PerfectLanding(currentStreak);
            }
            else
            {
                currentStreak = 0;
                added = bonus.bonusValue * scoreMultiplier;
            }
            (score, levelProgress) = (score + added, levelProgress + added);
            _parts.BonusText?.Show(
                player.Position2D,
                currentStreak > 1
                    ? $"+{added} {currentStreak}X"
                    : $"+{(bonus.bonusValue * scoreMultiplier).ToString(CultureInfo.InvariantCulture)}"
            );
            break;
        }
        UpdateScore();
        currentDistance++;
    }

    public void UpdateScore()
    {
        _parts.Hud.ShowScore(score);
        if (levelProgress < levelUpEveryScore)
            return;
        levelProgress -= levelUpEveryScore;
        LevelUp();
    }

    public void LevelUp()
    {
        Level++;
        _columnHeightRange += columnHeightIncrease;
        if (_columnHeightRange.X < columnHeightMax.X)
            _columnHeightRange.X = columnHeightMax.X;
        if (_columnHeightRange.Y > columnHeightMax.Y)
            _columnHeightRange.Y = columnHeightMax.Y;
        movingColumnChance += increaseMovingColumnChance;
        SoundSource?.PlayOnce(_parts.SoundLevelUp);
    }

    public void StartJump() => Player?.StartJump(playerAutoJump);

    public void EndJump() => Player?.EndJump();

    public void Pause()
    {
        isPaused = true;
        _parts.Hud.ShowPause(true);
    }

    public void Unpause()
    {
        isPaused = false;
        _parts.Hud.ShowPause(false);
    }

    public IEnumerable<Wait> GameOver(float delay)
    {
        foreach (var powerup in powerups)
            powerup.duration = 0;
        SaveStats();
        yield return Wait.Seconds(delay);
        SoundSource?.PlayOnce(_parts.SoundGameOver);
        isGameOver = true;
        OtherTool.SendScoresMessage(score.ToString(CultureInfo.InvariantCulture));
        if (score > highScore)
        {
            highScore = score;
            Prefs.SetInt(Prefix + "HighScore", highScore);
        }
        _parts.Hud.ShowGameOver(score, BestPrefix + highScore.ToString(CultureInfo.InvariantCulture), continues > 0);
    }

    public void SaveStats()
    {
        longestDistance = Prefs.GetInt(ColumnHopper.LongestDistanceKey, longestDistance);
        if (longestDistance >= currentDistance)
            return;
        longestDistance = currentDistance;
        Prefs.SetInt(ColumnHopper.LongestDistanceKey, currentDistance);
    }

    public void Continue()
    {
        if (continues <= 0 || lastLandedObject is null || Player is not { } player)
            return;
        player.PlaceOn(lastLandedObject);
        player.NotDead();
        isGameOver = false;
        _parts.Hud.ShowPlaying();
        ChangeContinues(-1);
    }

    public void ChangeContinues(int changeValue)
    {
        continues += changeValue;
        _parts.Hud.ShowContinue(continues > 0);
    }

    public void Restart() => Scenes.Load(Scenes.Active.Name);

    public void MainMenu() => Scenes.Load(mainMenuLevelName);

    public void SetScoreMultiplier(int setValue) => scoreMultiplier = setValue;

    public void RescalePlayer(float targetScale)
    {
        if (Player is { } player)
            player.Run(player.Rescale(targetScale));
    }

    public void SetPlayer(int playerNumber)
    {
        currentPlayer = playerNumber;
        for (var index = 0; index < playerObjects.Count; index++)
            playerObjects[index].Active = index == playerNumber;
    }

    public void Toggle_Music(bool toggle) => Audio.Volume = toggle ? 1 : 0;

    protected override void OnCreate()
    {
        Scenes.Active.Get<Slot>().Controller = this;
        _columnHolder = Scenes.Active.Add("Columns");
        UpdateScore();
        _parts.Hud.ShowPlaying();
        highScore = Prefs.GetInt(Prefix + "HighScore");
        currentPlayer = Math.Clamp(Prefs.GetInt(Prefix + "CurrentPlayer", currentPlayer), 0, playerObjects.Count - 1);
        SetPlayer(currentPlayer);
        foreach (var layer in _parts.Backgrounds)
        {
            layer.backgroundObject.ClipTime = layer.animationOffset;
            layer.backgroundObject.ApplyPose();
            layer.backgroundObject.Play();
        }
        createColumn(1, false);
        // The first column may be a moving one: the player starts standing on it wherever it is.
        if (Player is { } player && lastLandedObject is { } first)
            player.PlaceOn(first);
        createColumn(precreateColumns, true);
        foreach (var powerup in powerups)
        {
            powerup.durationMax = powerup.duration;
            powerup.duration = 0;
            if (powerup.icon is { } icon)
                icon.Active = false;
        }
        ChangeContinues(0);
    }

    protected override void OnUpdate()
    {
        SecondsPlayed += Time.DeltaTime;
        if (isGameOver)
        {
            if (Input.ButtonDown(confirmButton))
                Restart();
            else if (Input.ButtonDown(pauseButton))
                MainMenu();
        }
        else
        {
            if (Input.ButtonDown(pauseButton))
            {
                if (isPaused)
                    Unpause();
                else
                    Pause();
            }
            FollowAndSteer();
        }
        foreach (var layer in _parts.Backgrounds)
            layer.backgroundObject.Speed = layer.animationSpeed * _cameraVelocityX;
        if (_nextColumnPosition.X - _parts.Camera.Position.X < precreateColumns * LeadPerColumn)
            createColumn(1, true);
    }

    private void FollowAndSteer()
    {
        _cameraVelocityX = 0;
        if (CurrentPlayerObject is not { } player)
            return;
        var camera = _parts.Camera;
        _cameraVelocityX = cameraSpeed * (player.Position.X - camera.Position.X);
        camera.Position += new Vector3(_cameraVelocityX * Time.DeltaTime, 0, 0);
        if (Input.ButtonDown(jumpButton))
            StartJump();
        else if (Input.ButtonUp(jumpButton))
            EndJump();
        if (player.Position.Y < deathLineHeight)
            Player?.Die();
    }

    /// <summary>Holds the controller for the scene's lifetime, so that apps side by side keep their own.</summary>
    private sealed class Slot
    {
        public ColumnHopGameController? Controller { get; set; }
    }
}
