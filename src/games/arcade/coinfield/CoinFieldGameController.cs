/*
 * Runs the game from a per-frame loop: after the start delay each update reads the pause button,
 * works out a target, sends it to the character and counts down to the next item and enemy. Other
 * objects change the game by sending named operations, which the message table maps to methods.
 * Score is the true value that decides the levels, while ScoreCount trails behind it for display.
 * OnCreate makes the character, and OnStart then prepares the weighted lists, power-ups and first
 * level before any update.
 */
using System.Globalization;

namespace Lumora.Games.Arcade.CoinField;

/// <summary>
/// The arena's rules: it steers the character toward the finger or the keys, makes items and enemies at a steady pace,
/// counts the score through the levels, runs the power-ups, and pauses, ends and restarts the game.
/// </summary>
public sealed partial class CoinFieldGameController : Component, IMessageReceiver
{
    public const string Tag = "Controller";
    public const string HighScoreSuffix = "HighScore";
    public const float GameOverDelayOnDeath = 1.5f;

    /// <summary>How far ahead of the character a held key puts the target.</summary>
    private const float KeyStep = 0.2f;
    /// <summary>
    /// The share of the remaining gap closed per second: at 0.02 second frames a fifth goes each
    /// time, so a gain of 10 shows as 2, then 3.6.
    /// </summary>
    private const float ScoreCountRate = 10;

    private readonly Func<Node>? _playerTemplate;

    public CoinFieldGameController(
        Func<Node>? playerTemplate,
        IReadOnlyList<CoinFieldLevel> levels,
        IReadOnlyList<CoinFieldSpawn> items,
        IReadOnlyList<CoinFieldSpawn> enemies,
        IReadOnlyList<CoinFieldPowerup> powerups
    )
    {
        _playerTemplate = playerTemplate;
        // The lists are copied, so later changes to the caller's lists do not reach the game. The
        // power-up objects in them are still shared, and their times are changed here.
        this.Levels = [.. levels];
        this.Items = [.. items];
        this.Enemies = [.. enemies];
        this.Powerups = [.. powerups];
        // These names are matched as text with what senders pass, so renaming a method is free but
        // renaming a key breaks its senders without a compiler error.
        Operations = new MessageTable()
            .OnWhole("ChangeScore", ChangeScore)
            .OnWhole("SetScoreMultiplier", SetScoreMultiplier)
            .OnReal("SetSpeedMultiplier", SetSpeedMultiplier)
            .OnReal("RescalePlayer", RescalePlayer)
            .On("ToggleImmortal", ToggleImmortal)
            .On("ToggleKiller", ToggleKiller)
            .OnReal("SetGiant", SetGiant)
            .On("LevelUp", LevelUp)
            .OnWhole("ActivatePowerup", index => ActivatePowerup(index))
            .OnReal("GameOver", delay => GameOver(delay))
            .OnWhole("Pause", showMenu => Pause(showMenu != 0))
            .On("Unpause", Unpause)
            .On("Restart", Restart);
    }

    public MessageTable Operations { get; }

    /// <summary>Kept from the designer's view; no rule reads them.</summary>
    public float TopLimit { get; set; } = 6;
    public float BottomLimit { get; set; } = -3;
    public float SideMargin { get; set; } = 0.5f;

    public CoinFieldArea GameAreaLimits { get; set; } = CoinFieldArea.Default;
    public Vector3 TargetPosition { get; set; }
    public Plane GroundPlane { get; set; } = new(Vector3.UnitY, 0);
    public bool UsingMouse { get; set; }

    /// <summary>The character, once it has been made from the template.</summary>
    public Node? PlayerObject { get; private set; }

    public Node? StartPosition { get; init; }
    public List<CoinFieldLevel> Levels { get; }
    public int CurrentLevel { get; private set; }
    public bool IsEndless { get; set; } = true;
    public string LevelNamePrefix { get; init; } = "关卡 ";
    /// <summary>
    /// Counts enemies made, and nothing lowers it. The level's limit therefore caps the total made
    /// so far, not the number now in the field.
    /// </summary>
    public int EnemyCount { get; private set; }
    public int EnemyLimit { get; private set; } = 3;
    public List<CoinFieldSpawn> Enemies { get; }
    public List<Func<Node>> EnemyList { get; } = [];
    public float EnemyDelay { get; init; } = 1;
    public float EnemyDelayCount { get; private set; }
    public List<CoinFieldSpawn> Items { get; }
    public List<Func<Node>> ItemsList { get; } = [];
    public float ItemDelay { get; init; } = 1;
    public float ItemDelayCount { get; private set; }
    public List<CoinFieldPowerup> Powerups { get; }
    public float Score { get; private set; }
    public float ScoreCount { get; private set; }
    public Label? ScoreText { get; init; }
    public float HighScore { get; private set; }
    public float ScoreMultiplier { get; private set; } = 1;
    public Func<Node>? ReadyGoEffect { get; init; }
    public float StartDelay { get; private set; } = 1;
    public bool IsGameOver { get; private set; }
    public string ConfirmButton { get; init; } = "Submit";
    public string PauseButton { get; init; } = "Cancel";
    public bool IsPaused { get; private set; }
    public Node? GameCanvas { get; init; }

    /// <summary>A filled image with a child "Text" for the level number.</summary>
    public Image? ProgressCanvas { get; init; }
    public Node? PauseCanvas { get; init; }
    public Node? GameOverCanvas { get; init; }
    public Node? LevelUpCanvas { get; init; }
    public AudioClip? SoundLevelUp { get; init; }
    public AudioClip? SoundGameOver { get; init; }
    public string SoundSourceTag { get; init; } = Tag;
    public SoundSource? SoundSource { get; private set; }

    /// <summary>
    /// The scene's name is part of the key, so each scene keeps its own best score.
    /// </summary>
    public static string HighScoreKey => Scenes.Active.Name + HighScoreSuffix;

    /// <summary>The start delay is over and neither the pause nor the end has come.</summary>
    public bool IsPlaying => StartDelay <= 0 && !IsGameOver && !IsPaused;

    protected override void OnCreate()
    {
        if (PauseCanvas is not null)
            PauseCanvas.Active = true;
        if (_playerTemplate is not null)
        {
            var player = Node.Build(_playerTemplate);
            if (StartPosition is not null)
                (player.Position, player.Rotation) = (StartPosition.Position, StartPosition.Rotation);
            PlayerObject = player;
        }
        // The target starts where the character stands, so that it does not walk off before the
        // player steers.
        TargetPosition = StartPosition?.Position ?? Vector3.Zero;
        SendToPlayer("SetTargetPosition", TargetPosition);
    }

    protected override void OnStart()
    {
        UpdateScore();
        if (GameOverCanvas is not null)
            GameOverCanvas.Active = false;
        if (PauseCanvas is not null)
            PauseCanvas.Active = false;
        HighScore = Prefs.GetFloat(HighScoreKey);
        // Cleared and filled from the tables, so these lists hold an entry as many times as its
        // chance says.
        FillWeighted(ItemsList, Items);
        FillWeighted(EnemyList, Enemies);
        // The configured time becomes the maximum, and the time left drops to 0, which
        // ActivatePowerup takes to mean not running. A power-up set to 10 seconds starts as 10 at
        // most and 0 left.
        foreach (var powerup in Powerups)
        {
            (powerup.DurationMax, powerup.Duration) = (powerup.Duration, 0);
            if (powerup.Icon is not null)
                powerup.Icon.Node.Active = false;
        }
        SoundSource = Scenes.FindTagged(SoundSourceTag).FirstOrDefault()?.Get<SoundSource>();
        UpdateLevel();
        if (ReadyGoEffect is not null)
            Node.Build(ReadyGoEffect);
    }

    protected override void OnUpdate()
    {
        // Placed before the early returns, so the shown score goes on climbing during the start
        // delay and after the end.
        if (Score > ScoreCount)
        {
            ScoreCount += (Score - ScoreCount) * Maths.Clamp01(Time.DeltaTime * ScoreCountRate);
            UpdateScore();
        }
        // Nothing below runs during the delay, so the game cannot be paused, steered or filled
        // with items yet.
        if (StartDelay > 0)
        {
            StartDelay -= Time.DeltaTime;
            return;
        }
        if (IsGameOver)
        {
            if (Input.ButtonDown(ConfirmButton))
                Restart();
            return;
        }
        if (Input.ButtonDown(PauseButton))
        {
            if (IsPaused)
                Unpause();
            else
                Pause(true);
        }
        Steer();
        SendToPlayer("SetTargetPosition", TargetPosition);
        Spawn();
    }

    private void Steer()
    {
        // The latest kind of input takes over and stays in charge. Keys are checked second, so
        // they win when both come in one frame.
        if (Input.Axis("Mouse X") != 0 || Input.Axis("Mouse Y") != 0 || Input.PointerDown || Input.Touches.Length > 0)
            UsingMouse = true;
        var (horizontal, vertical) = (Input.Axis("Horizontal"), Input.Axis("Vertical"));
        if (horizontal != 0 || vertical != 0)
            UsingMouse = false;
        var target = TargetPosition;
        if (!UsingMouse)
        {
            if (PlayerObject is { IsAlive: true } player && !IsPaused)
            {
                // Measured from the character, not from the old target, so the target never runs
                // away while a key is held, and the character stops within a step of its release.
                // The axis without a key keeps its old value.
                var at = player.Position;
                if (horizontal != 0)
                    target.X = at.X + MathF.Sign(horizontal) * KeyStep;
                if (vertical != 0)
                    target.Z = at.Z + MathF.Sign(vertical) * KeyStep;
            }
        }
        else if (Input.ButtonHeld("Fire1") && !Pointer.IsOverUi && Camera.MainOrNull is { } camera)
        {
            // A plane holds the points where the normal's dot product plus D is 0, so the normal
            // times -D lies on it. Ground at height 2 has D of -2 and gives (0, 2, 0).
            var normal = GroundPlane.Normal;
            if (camera.ScreenToRay(Input.PointerPosition).HitPlane(normal * -GroundPlane.D, normal) is { } hit)
                target = hit;
        }
        TargetPosition = Held(target);
    }

    private Vector3 Held(Vector3 target)
    {
        // Each side is checked alone and the height is left as it is: in the default area (9, 0,
        // -5) becomes (6, 0, -2).
        var area = GameAreaLimits;
        if (target.X < area.LeftX)
            target.X = area.LeftX;
        if (target.Z < area.NearZ)
            target.Z = area.NearZ;
        if (target.X > area.RightX)
            target.X = area.RightX;
        if (target.Z > area.FarZ)
            target.Z = area.FarZ;
        return target;
    }

    private void Spawn()
    {
        // The count starts at 0, so the first item comes on the first update after the start
        // delay.
        if (ItemDelayCount > 0)
            ItemDelayCount -= Time.DeltaTime;
        else
        {
            ItemDelayCount = ItemDelay;
            SpawnObject(ItemsList);
        }
        if (EnemyCount >= EnemyLimit)
            return;
        if (EnemyDelayCount > 0)
            EnemyDelayCount -= Time.DeltaTime;
        // Checked again after the subtraction, so an enemy comes in the same frame that its wait
        // runs out, while an item waits for the next one.
        if (EnemyDelayCount > 0)
            return;
        EnemyDelayCount = EnemyDelay;
        var enemy = SpawnObject(EnemyList);
        // Sent right after the enemy is made, since it otherwise wanders in its default area even
        // if this game uses another.
        Messages.Send(enemy, "SetGameAreaLimits", GameAreaLimits);
        EnemyCount++;
    }

    /// <summary>Makes a random entry of a weighted list at a random point of the area; null for an empty list.</summary>
    public Node? SpawnObject(IReadOnlyList<Func<Node>> list)
    {
        if (list.Count == 0)
            return null;
        // Every copy has the same chance, so an entry's odds are its copies over the length of the
        // list.
        var made = Node.Build(list[Rng.Range(0, list.Count)]);
        made.Position = GameAreaLimits.RandomPoint();
        return made;
    }

    public void UpdateScore()
    {
        // Rounded up because the trailing count only creeps toward the score; at 9.2 of 10 the
        // label already shows 10.
        ScoreText?.Text = MathF.Ceiling(ScoreCount).ToString(CultureInfo.InvariantCulture);
        // One call climbs one level at most. A gain that passes two limits takes the second on a
        // later call, as the count catches up. The last level has no next one.
        if (CurrentLevel < Levels.Count - 1 && Score >= Levels[CurrentLevel].ScoreToNextLevel)
            NextLevel();
        if (ProgressCanvas is not null && CurrentLevel < Levels.Count)
        {
            // The bar covers only the current level: with limits of 100 and 250, a count of 175
            // fills (175 - 100) / (250 - 100), or half. The limits must rise from level to level,
            // or the divisor is not positive.
            var previous = CurrentLevel > 0 ? Levels[CurrentLevel - 1].ScoreToNextLevel : 0;
            ProgressCanvas.Fill = (ScoreCount - previous) / (Levels[CurrentLevel].ScoreToNextLevel - previous);
        }
    }

    public void UpdateLevel()
    {
        ProgressCanvas
            ?.Node.Find("Text")
            ?.Get<Label>()
            ?.Text = (CurrentLevel + 1).ToString(CultureInfo.InvariantCulture);
        // Replaces the starting limit of 3 as soon as OnStart runs, if there are any levels.
        if (CurrentLevel < Levels.Count)
            EnemyLimit = Levels[CurrentLevel].EnemyLimit;
    }

    public void LevelUpEffect()
    {
        if (LevelUpCanvas is not null)
        {
            LevelUpCanvas.Find("Text")?.Get<Label>()?.Text = LevelNamePrefix + (CurrentLevel + 1);
            if (LevelUpCanvas.Get<Animator>() is { } animation && animation.Has(CoinFieldScene.LevelUpClip))
                animation.Restart(CoinFieldScene.LevelUpClip);
        }
        PlayOnSource(SoundLevelUp);
    }

    private void NextLevel()
    {
        // Raised first, because both the new limit and the texts are read from it.
        CurrentLevel++;
        // Gives the player one full delay before the new level's first enemy.
        EnemyDelayCount = EnemyDelay;
        UpdateLevel();
        LevelUpEffect();
    }

    private void PlayOnSource(AudioClip? clip)
    {
        if (SoundSource is null || clip is null)
            return;
        // The source is found by tag and may be shared, so a pitch left by another sound must not
        // carry over.
        SoundSource.Pitch = 1;
        SoundSource.PlayOnce(clip);
    }

    private void SendToPlayer(string name, object? argument = null)
    {
        // The character can be destroyed during play, and messages to it are then dropped.
        if (PlayerObject is { IsAlive: true } player)
            Messages.Send(player, name, argument);
    }

    private static void FillWeighted(List<Func<Node>> list, IEnumerable<CoinFieldSpawn> table)
    {
        list.Clear();
        // Chances of 3 and 1 give four entries, so the first is drawn three times in four. A
        // chance of 0 or less leaves the entry out.
        foreach (var entry in table)
            for (var copy = 0; copy < entry.SpawnChance; copy++)
                list.Add(entry.SpawnObject);
    }

    /// <summary>Swaps each entry with a random one at or after it, and returns the list.</summary>
    public static List<T> Shuffle<T>(List<T> positions)
    {
        // Drawing only from the places not yet settled gives every order the same chance. The
        // caller's own list is changed, and an empty one comes back as it was.
        for (var index = 0; index < positions.Count; index++)
        {
            var other = Rng.Range(index, positions.Count);
            (positions[index], positions[other]) = (positions[other], positions[index]);
        }
        return positions;
    }
}
