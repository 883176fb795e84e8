/*
 * Drives an endless run over columns. OnCreate builds the first column, stands the player on it,
 * builds the columns ahead and readies the power-ups. OnUpdate then follows the player, reads
 * input, checks the death line and adds columns as the camera advances. Landings reach
 * ChangeScore, whose points pass through UpdateScore to LevelUp, which changes the height range
 * and moving chance that CreateColumn uses next. GameOver closes a run, and Continue reopens it on
 * the last column landed on.
 */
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
    /// <summary>
    /// Where the next column will stand; CreateColumn uses it, then draws the following one.
    /// </summary>
    private Vector2 _nextColumnPosition = new(0, ColumnHopperScene.FirstColumnTop);
    private Vector2 _columnHeightRange = ColumnHopTuning.HeightRange;
    /// <summary>
    /// Set by FollowAndSteer and also used to pace the background animations.
    /// </summary>
    private float _cameraVelocityX;

    public ColumnHopGameController(ColumnHopperParts parts)
    {
        _parts = parts;
        Powerups = parts.Powerups;
        LandingBonuses = parts.LandingBonuses;
    }

    public IReadOnlyList<Node> PlayerObjects => _parts.Players;
    public int CurrentPlayer { get; private set; }
    public float CameraSpeed { get; init; } = 10;
    public float MovingColumnChance { get; private set; } = 0.1f;
    public Vector2 ColumnGapRange { get; init; } = ColumnHopTuning.GapRange;
    public Vector2 ColumnHeightRange => _columnHeightRange;
    public int ColumnsAhead { get; init; } = 20;
    public Vector2 NextColumnPosition => _nextColumnPosition;
    public int ItemRate { get; init; } = 8;
    public int ItemRateCount { get; private set; }
    public IReadOnlyList<ColumnHopPowerup> Powerups { get; }
    public string JumpButton { get; init; } = "Jump";
    public bool PlayerAutoJump { get; init; } = true;
    public IReadOnlyList<ColumnHopLandingBonus> LandingBonuses { get; }
    /// <summary>
    /// Landings in a row that met the first entry of LandingBonuses.
    /// </summary>
    public int CurrentStreak { get; private set; }
    public int Score { get; set; }
    public int HighScore { get; private set; }
    public int ScoreMultiplier { get; private set; } = 1;
    public int LevelUpEveryScore { get; init; } = 1000;
    /// <summary>
    /// Points gathered towards the next level, kept apart from Score so that levelling never lowers
    /// the score.
    /// </summary>
    public int LevelProgress { get; private set; }
    public Vector2 ColumnHeightIncrease { get; init; } = new(-0.2f, 0.2f);
    public Vector2 ColumnHeightMax { get; init; } = ColumnHopTuning.HeightMax;
    public float IncreaseMovingColumnChance { get; init; } = 0.05f;
    public float DeathLineHeight { get; init; } = ColumnHopTuning.DeathLine;
    public int Continues { get; private set; } = 1;
    /// <summary>
    /// The column that Continue puts the player back on.
    /// </summary>
    public Node? LastLandedObject { get; private set; }
    public bool IsGameOver { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>There is no menu scene: the menu action starts the scene afresh.</summary>
    public string MainMenuLevelName { get; init; } = Scenes.Active.Name;

    public string ConfirmButton { get; init; } = "Submit";
    public string PauseButton { get; init; } = "Cancel";
    public int CurrentDistance { get; private set; }
    public int LongestDistance { get; private set; }
    public int Level { get; private set; }

    /// <summary>Seconds since the game started, which swing the moving columns.</summary>
    public float SecondsPlayed { get; private set; }

    public SoundSource? SoundSource => _parts.Sounds;
    public Node? CurrentPlayerObject => CurrentPlayer < PlayerObjects.Count ? PlayerObjects[CurrentPlayer] : null;
    public ColumnHopPlayer? Player => CurrentPlayerObject?.Get<ColumnHopPlayer>();
    public IReadOnlyList<ColumnHopColumn> Columns => _columns;
    public IReadOnlyList<ColumnHopItem> Items => _items;

    private readonly List<ColumnHopColumn> _columns = [];
    private readonly List<ColumnHopItem> _items = [];

    private string Prefix => ColumnHopper.KeyPrefix(Scenes.Active.Name);

    public void CreateColumn(int columnCount, bool giveBonus)
    {
        for (var made = 0; made < columnCount; made++)
        {
            var chance = Rng.Range(0f, 1f);
            // At the starting chance of 0.1, about one column in ten is a moving one.
            var templates = MovingColumnChance > chance ? _parts.MovingColumns : _parts.Columns;
            var template = templates[Rng.Range(0, templates.Count)];
            var column = template(_columnHolder);
            column.Node.Position = _nextColumnPosition.WithZ(0);
            // The bonus-free starting column counts as landed on, which gives OnCreate and
            // Continue a column to use before any landing has scored.
            if (!giveBonus)
                LastLandedObject = column.Node;
            _nextColumnPosition.X += Rng.Range(ColumnGapRange.X, ColumnGapRange.Y);
            _nextColumnPosition.Y = Rng.Range(_columnHeightRange.X, _columnHeightRange.Y);
            // Must come before HeightAt, which works from this range. Columns keep the range they
            // were made with, even after a level-up.
            column.SetMoveRange(_columnHeightRange);
            // A moving column starts where its swing has it, not where it was made, so that it never leaps into anyone.
            if (column.MovingColumn)
                column.Node.Position = column.Node.Position with { Y = column.HeightAt(SecondsPlayed) };
            if (!giveBonus)
                column.NoBonus();
            _columns.Add(column);
            // The count carries over between calls. With a rate of 8, the 21 starting columns give
            // items on the 8th and 16th and leave the count at 5.
            if (++ItemRateCount < ItemRate)
                continue;
            var item = _parts.Items[Rng.Range(0, _parts.Items.Count)](column.Node);
            item.Node.LocalPosition = new(0, ItemHeight, 0);
            _items.Add(item);
            ItemRateCount = 0;
        }
    }

    public void ChangeScore(Node landedObject)
    {
        LastLandedObject = landedObject;
        if (CurrentPlayerObject is not { } player)
            return;
        var distance = MathF.Abs(landedObject.Position.X - player.Position.X);
        // The first entry whose distance covers the landing wins, so the list must run from the
        // narrowest to the widest. A landing beyond them all adds no points and leaves the streak
        // alone.
        for (var index = 0; index < LandingBonuses.Count; index++)
        {
            var bonus = LandingBonuses[index];
            if (distance > bonus.LandDistance)
                continue;
            int added;
            if (index == 0)
            {
                CurrentStreak++;
                // A value of 50 on the third such landing in a row, with a multiplier of 2, adds
                // 50 * 3 * 2 = 300 and shows "+300 3X".
                added = bonus.BonusValue * CurrentStreak * ScoreMultiplier;
                Player?.PerfectLanding(CurrentStreak);
            }
            else
            {
                CurrentStreak = 0;
                added = bonus.BonusValue * ScoreMultiplier;
            }
            (Score, LevelProgress) = (Score + added, LevelProgress + added);
            _parts.BonusText?.Show(
                player.Position2D,
                CurrentStreak > 1
                    ? $"+{added} {CurrentStreak}X"
                    : $"+{(bonus.BonusValue * ScoreMultiplier).ToString(CultureInfo.InvariantCulture)}"
            );
            break;
        }
        UpdateScore();
        // Counts scored columns, not units travelled.
        CurrentDistance++;
    }

    public void UpdateScore()
    {
        _parts.Hud.ShowScore(Score);
        if (LevelProgress < LevelUpEveryScore)
            return;
        // The surplus is kept: 1250 becomes 250 towards the next level. One call gives one level
        // at most, so 2100 leaves 1100 for the next call to use.
        LevelProgress -= LevelUpEveryScore;
        LevelUp();
    }

    public void LevelUp()
    {
        Level++;
        // Widens the range by 0.2 at each end by default, then holds it within ColumnHeightMax.
        // Columns already standing are not affected.
        _columnHeightRange += ColumnHeightIncrease;
        if (_columnHeightRange.X < ColumnHeightMax.X)
            _columnHeightRange.X = ColumnHeightMax.X;
        if (_columnHeightRange.Y > ColumnHeightMax.Y)
            _columnHeightRange.Y = ColumnHeightMax.Y;
        // Grows without a cap: from 0.1 in steps of 0.05, about 18 levels make practically every
        // new column a moving one.
        MovingColumnChance += IncreaseMovingColumnChance;
        SoundSource?.PlayOnce(_parts.SoundLevelUp);
    }

    public void StartJump() => Player?.StartJump(PlayerAutoJump);

    public void EndJump() => Player?.EndJump();

    public void Pause()
    {
        IsPaused = true;
        _parts.Hud.ShowPause(true);
    }

    public void Unpause()
    {
        IsPaused = false;
        _parts.Hud.ShowPause(false);
    }

    public IEnumerable<Wait> GameOver(float delay)
    {
        // Zero durations make the running ActivatePowerup routines finish and call their end
        // operations.
        foreach (var powerup in Powerups)
            powerup.Duration = 0;
        // The distance is stored before the delay, so it does not depend on the wait finishing.
        SaveStats();
        yield return Wait.Seconds(delay);
        SoundSource?.PlayOnce(_parts.SoundGameOver);
        // Set only after the delay; until then OnUpdate still follows the player and reads jump
        // input.
        IsGameOver = true;
        ScoreLog.Send(Score);
        if (new BestScore(Prefix + "HighScore").Raise(Score))
            HighScore = Score;
        _parts.Hud.ShowGameOver(Score, BestPrefix + HighScore.ToString(CultureInfo.InvariantCulture), Continues > 0);
    }

    public void SaveStats()
    {
        // Compares with the stored record rather than only this run's value, so a shorter run does
        // not overwrite it.
        LongestDistance = Prefs.GetInt(ColumnHopper.LongestDistanceKey, LongestDistance);
        if (LongestDistance >= CurrentDistance)
            return;
        LongestDistance = CurrentDistance;
        Prefs.SetInt(ColumnHopper.LongestDistanceKey, CurrentDistance);
    }

    public void Continue()
    {
        // Does nothing without a continue left, a column to return to or a current player.
        if (Continues <= 0 || LastLandedObject is null || Player is not { } player)
            return;
        // Left below the death line, the player would be sent to Die again at the next update.
        player.PlaceOn(LastLandedObject);
        player.NotDead();
        IsGameOver = false;
        _parts.Hud.ShowPlaying();
        ChangeContinues(-1);
    }

    /// <summary>
    /// A change of zero only refreshes the display, as OnCreate uses it.
    /// </summary>
    public void ChangeContinues(int changeValue)
    {
        Continues += changeValue;
        _parts.Hud.ShowContinue(Continues > 0);
    }

    public void Restart() => Scenes.Load(Scenes.Active.Name);

    public void MainMenu() => Scenes.Load(MainMenuLevelName);

    public void SetScoreMultiplier(int setValue) => ScoreMultiplier = setValue;

    public void RescalePlayer(float targetScale)
    {
        if (Player is { } player)
            player.Run(player.Rescale(targetScale));
    }

    /// <summary>
    /// Leaves one player active; a number past the end switches them all off, and
    /// CurrentPlayerObject is then null.
    /// </summary>
    public void SetPlayer(int playerNumber)
    {
        CurrentPlayer = playerNumber;
        for (var index = 0; index < PlayerObjects.Count; index++)
            PlayerObjects[index].Active = index == playerNumber;
    }

    public void ToggleMusic(bool toggle) => Audio.Volume = toggle ? 1 : 0;

    protected override void OnCreate()
    {
        // CreateColumn parents its columns to this node, so it must exist first.
        _columnHolder = Scenes.Active.Add("Columns");
        UpdateScore();
        _parts.Hud.ShowPlaying();
        HighScore = Prefs.GetInt(Prefix + "HighScore");
        // Brings a saved number back into the list's range. The list must hold a player, since
        // Math.Clamp throws when its upper bound is -1.
        CurrentPlayer = Math.Clamp(Prefs.GetInt(Prefix + "CurrentPlayer", CurrentPlayer), 0, PlayerObjects.Count - 1);
        SetPlayer(CurrentPlayer);
        foreach (var layer in _parts.Backgrounds)
        {
            layer.BackgroundObject.ClipTime = layer.AnimationOffset;
            layer.BackgroundObject.ApplyPose();
            layer.BackgroundObject.Play();
        }
        CreateColumn(1, false);
        // The first column may be a moving one: the player starts standing on it wherever it is.
        if (Player is { } player && LastLandedObject is { } first)
            player.PlaceOn(first);
        // Made after the player is placed, with bonuses on, so LastLandedObject still names the
        // first column.
        CreateColumn(ColumnsAhead, true);
        foreach (var powerup in Powerups)
        {
            // Duration arrives holding the configured length. It moves to DurationMax and becomes
            // zero, which ActivatePowerup reads as not running.
            powerup.DurationMax = powerup.Duration;
            powerup.Duration = 0;
            if (powerup.Icon is { } icon)
                icon.Active = false;
        }
        ChangeContinues(0);
    }

    protected override void OnUpdate()
    {
        // Counts on after the game is over, so moving columns keep swinging.
        SecondsPlayed += Time.DeltaTime;
        if (IsGameOver)
        {
            if (Input.ButtonDown(ConfirmButton))
                Restart();
            else if (Input.ButtonDown(PauseButton))
                MainMenu();
        }
        else
        {
            if (Input.ButtonDown(PauseButton))
            {
                if (IsPaused)
                    Unpause();
                else
                    Pause();
            }
            FollowAndSteer();
        }
        foreach (var layer in _parts.Backgrounds)
            layer.BackgroundObject.Speed = layer.AnimationSpeed * _cameraVelocityX;
        // By default keeps 20 * 5 = 100 units ready ahead of the camera, adding at most one column
        // a frame.
        if (_nextColumnPosition.X - _parts.Camera.Position.X < ColumnsAhead * LeadPerColumn)
            CreateColumn(1, true);
    }

    private void FollowAndSteer()
    {
        // Cleared first so that the backgrounds stand still when there is no player.
        _cameraVelocityX = 0;
        if (CurrentPlayerObject is not { } player)
            return;
        var camera = _parts.Camera;
        // Speed grows with the gap: at 0.5 units behind, a camera speed of 10 gives 5 units a
        // second, so the camera eases in as it catches up.
        _cameraVelocityX = CameraSpeed * (player.Position.X - camera.Position.X);
        camera.Position += new Vector3(_cameraVelocityX * Time.DeltaTime, 0, 0);
        if (Input.ButtonDown(JumpButton))
            StartJump();
        else if (Input.ButtonUp(JumpButton))
            EndJump();
        if (player.Position.Y < DeathLineHeight)
            Player?.Die();
    }

    /// <summary>Holds the controller for the scene's lifetime, so that apps side by side keep their own.</summary>
}
