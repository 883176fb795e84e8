/*
 * Directs one run of the endless track. OnStart resets the scores, sets the starting limits, lays
 * ten grounds and switches to Playing, which starts the music and three ramps. The ramps raise the
 * limits with the score, and CreateGround draws from them how much a new ground holds. The ground
 * then calls back into the Create methods, one placement a frame, and these take hidden pieces
 * from the pools, place them and switch them on. Each ground that is passed asks for the next one,
 * so the track goes on from NextGroundPos.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Snake;

/// <summary>Directs a run: the game state, the first stretch of track, the ramps of what each ground holds, the music.</summary>
internal sealed class CubeSnakeInGameManager(
    CubeSnakeServicesManager services,
    CubeSnakeLevelPieces pieces,
    CubeSnakeEffectManager effects
) : RunnerGameManager(CubeSnake.InGameScene, GameState.GameOver)
{
    public const int FirstEmptyGround = 5;
    public const int NextNormalGround = 5;
    public const float FirstGroundZPos = -5;
    public const float MusicDelay = 0.5f;
    public const float MusicFade = 0.5f;

    public int MinBodyPartAdder { get; init; } = 2;
    public int MaxBodyPartAdder { get; init; } = 8;
    public int ScoreToIncreaseBodyPartAdder { get; init; } = 30;
    public int BodyPartAdderIncreaseAmount { get; init; } = 1;
    public int MinBlock { get; init; } = 5;
    public int MaxBlock { get; init; } = 13;
    public int ScoreToIncreaseBlock { get; init; } = 30;
    public int BlockIncreaseAmount { get; init; } = 1;
    public int MinObstacle { get; init; } = 3;
    public int MaxObstacle { get; init; } = 13;
    public int ScoreToIncreaseObstacle { get; init; } = 30;
    public int ObstacleIncreaseAmount { get; init; } = 1;
    /// <summary>
    /// Left at 0, so with MaxCoin excluded a ground asks for 0 to 4 coins by default.
    /// </summary>
    public int MinCoin { get; init; }
    public int MaxCoin { get; init; } = 5;
    public float ShieldFrequency { get; init; } = 0.15f;
    public float MagnetFrequency { get; init; } = 0.01f;
    public float TextMovingUpSpeed { get; init; } = 10;

    public IReadOnlyList<CubeSnakeBlockConfig> ListBlockConfig { get; init; } = [];
    public IReadOnlyList<CubeSnakeBodyPartAdderConfig> ListBodyPartAdderConfig { get; init; } = [];
    public IReadOnlyList<CubeSnakeFadingTextConfig> ListFadingTextConfig { get; init; } = [];

    /// <summary>
    /// Number of the newest set of ramps. A ramp that holds an older number stops at its next step,
    /// so two sets never write the limits side by side.
    /// </summary>
    private int _rampGeneration;

    public int EnvironmentIndex { get; init; }
    public Vector3 GroundSize { get; private set; }
    /// <summary>
    /// Centre of the ground to be laid next; CreateGround moves it on by one ground length each
    /// time.
    /// </summary>
    public Vector3 NextGroundPos { get; private set; }
    public int CurrentBodyPartAdderNumber { get; private set; }
    public int CurrentBlockNumber { get; private set; }
    public int CurrentObstacleNumber { get; private set; }
    public int Score => services.ScoreManager.CurrentScore;
    public CubeSnakeServicesManager Services => services;
    public CubeSnakeLevelPieces Pieces => pieces;
    public CubeSnakeEffectManager Effects => effects;

    protected override void OnStart()
    {
        Time.FrameRate = 60;
        services.ScoreManager.ResetCurrentScore();
        services.CoinManager.ResetCollectedCoins();
        (CurrentBodyPartAdderNumber, CurrentBlockNumber, CurrentObstacleNumber) = (
            MinBodyPartAdder,
            MinBlock,
            MinObstacle
        );
        // The limits above and the size and position here must be set before the first
        // CreateGround, which reads them all.
        GroundSize = pieces.GetGroundSize();
        NextGroundPos = new(0, 0, FirstGroundZPos);
        // The empty grounds give the snake a clear start: objects first appear on the sixth
        // ground, five lengths beyond FirstGroundZPos.
        for (var i = 0; i < FirstEmptyGround; i++)
            CreateGround(false);
        for (var i = 0; i < NextNormalGround; i++)
            CreateGround(true);
        PlayingGame();
    }

    public void PauseGame()
    {
        // The music follows only if the state change was accepted, so a refused pause leaves it
        // playing.
        if (SetGameState(GameState.Paused))
            services.PauseMusic();
    }

    public void UnPauseGame()
    {
        if (!SetGameState(GameState.Playing))
            return;
        services.ResumeMusic();
        // A pause would otherwise end the three ramps for the rest of the run.
        StartRamps();
    }

    public void GameOver()
    {
        // The result is not checked, so the music stops in any case. The ramps need no call of
        // their own: they end once the state is no longer Playing.
        SetGameState(GameState.GameOver);
        services.StopMusic();
    }

    private void PlayingGame()
    {
        // The state has to be Playing before StartRamps, because a ramp that finds any other state
        // ends without setting anything.
        SetGameState(GameState.Playing);
        After(
            MusicDelay,
            () =>
            {
                // Only indexes 0 to 3 have music started here; any other index runs without it.
                if (EnvironmentIndex is >= 0 and < 4)
                    services.PlayMusic(SnakeSounds.Music[EnvironmentIndex], MusicFade);
            }
        );
        StartRamps();
    }

    private void StartRamps()
    {
        // Raising the number first retires ramps still waiting from before a short pause. All
        // three new ramps share the new number.
        var generation = ++_rampGeneration;
        Run(
            Ramp(
                generation,
                () =>
                    Ramped(
                        MinBodyPartAdder,
                        MaxBodyPartAdder,
                        BodyPartAdderIncreaseAmount,
                        ScoreToIncreaseBodyPartAdder
                    ),
                n => CurrentBodyPartAdderNumber = n
            )
        );
        Run(
            Ramp(
                generation,
                () => Ramped(MinBlock, MaxBlock, BlockIncreaseAmount, ScoreToIncreaseBlock),
                n => CurrentBlockNumber = n
            )
        );
        Run(
            Ramp(
                generation,
                () => Ramped(MinObstacle, MaxObstacle, ObstacleIncreaseAmount, ScoreToIncreaseObstacle),
                n => CurrentObstacleNumber = n
            )
        );
    }

    private (int Value, bool AtTop) Ramped(int min, int max, int amount, int step)
    {
        // Whole-number division makes the limit climb in steps: with min 2, amount 1 and step 30,
        // a score of 95 gives 2 + 3 = 5, and 180 gives 8, the default top for adders. A step of 0
        // means no climb and avoids dividing by zero.
        var current = min + (step == 0 ? 0 : amount * (Score / step));
        return current >= max ? (max, true) : (current, false);
    }

    private IEnumerable<Wait> Ramp(int generation, Func<(int Value, bool AtTop)> next, Action<int> set)
    {
        // Recomputes the limit from the score once a frame, so a jump of several steps is caught
        // up at once.
        while (generation == _rampGeneration && GameState == GameState.Playing)
        {
            var (value, atTop) = next();
            set(value);
            // At the top the limit is already stored as max, so there is nothing left to watch.
            if (atTop)
                yield break;
            yield return Wait.Frame;
        }
    }

    public void CreateGround(bool isCreateObjects)
    {
        var ground = pieces.GetGroundControl();
        // The position comes before CreateObjects, since the ground works out its places from
        // where it stands.
        ground.Node.Position = NextGroundPos;
        ground.Node.Active = true;
        if (isCreateObjects)
        {
            // The upper bound is excluded: a limit of 2 gives 0 or 1 adders. These are requests,
            // not promises. The ground has 7 item places shared by adders, coins, shield and
            // magnet in that order, so 7 adders and 4 coins fill them and the rest is dropped.
            var adders = Rng.Range(0, CurrentBodyPartAdderNumber);
            var blocks = Rng.Range(0, CurrentBlockNumber);
            var coins = Rng.Range(MinCoin, MaxCoin);
            var obstacles = Rng.Range(0, CurrentObstacleNumber);
            // A draw at or below the frequency grants the item, at most one shield and one magnet
            // to a ground.
            var shield = Rng.Value <= ShieldFrequency;
            var magnet = Rng.Value <= MagnetFrequency;
            ground.CreateObjects(this, adders, blocks, obstacles, coins, shield, magnet);
        }
        var left = pieces.GetLeftWall();
        left.Node.Position = ground.GetLeftPos();
        left.Node.Active = true;
        var right = pieces.GetRightWall();
        right.Node.Position = ground.GetRightPos();
        right.Node.Active = true;
        // Stepping from the ground's own position by its length lays the tiles end to end without
        // a gap.
        NextGroundPos = ground.Node.Position + new Vector3(0, 0, GroundSize.Z);
    }

    public void CreateBodyPartAdder(Vector3 pos)
    {
        var adder = pieces.GetBodyPartAdder();
        adder.Node.Position = pos;
        // A hidden piece counts as free, so it must be switched on before the next one is taken,
        // or the same piece would be handed out again.
        adder.Node.Active = true;
        adder.InitValues(GetRandomBodyPartNumber());
    }

    public void CreateBlock(Vector3 pos)
    {
        // With no kind open at this score nothing is built, yet the ground still counts the place
        // as used.
        if (pieces.GetBlockControl(ListBlockConfig, Score) is not { } block)
            return;
        block.Node.Position = pos;
        block.Node.Active = true;
        block.InitValues(GetBlockNumber(block.BlockType));
    }

    public void CreateObstacle(Vector3 pos)
    {
        var obstacle = pieces.GetObstacleControl();
        obstacle.Node.Position = pos;
        // A random turn about the vertical axis lets copies of one mesh look different.
        obstacle.Node.Angles = new(0, Rng.Range(0, 360), 0);
        obstacle.Node.Active = true;
    }

    public void CreateCoinItem(Vector3 pos) => Place(pieces.GetCoinControl(), pos);

    public void CreateShieldItem(Vector3 pos) => Place(pieces.GetShieldControl(), pos);

    public void CreateMagnetItem(Vector3 pos) => Place(pieces.GetMagnetControl(), pos);

    private static void Place(CubeSnakeItemController item, Vector3 pos)
    {
        item.Node.Position = pos;
        item.Node.Active = true;
        item.InitValues();
    }

    /// <summary>From the first entry's lower bound to the largest upper bound open at this score, that bound excluded.</summary>
    public int GetRandomBodyPartNumber()
    {
        var open = ListBodyPartAdderConfig.Where(config => config.MinScoreToCreate <= Score).ToList();
        // With no entry open yet, the first entry's upper bound stands in. The list must not be
        // empty, since its first entry is read in either case.
        var upper =
            open.Count == 0
                ? ListBodyPartAdderConfig[0].MaxBodyPartNumber
                : open.Max(config => config.MaxBodyPartNumber);
        return Rng.Range(ListBodyPartAdderConfig[0].MinBodyPartNumber, upper);
    }

    public int GetBlockNumber(CubeSnakeBlockType type) =>
        ListBlockConfig.FirstOrDefault(config => config.BlockType == type) is { } config
            ? Rng.Range(config.MinBlockNumber, config.MaxBlockNumber)
            : 1;

    public void CreateFadingText(Vector3 pos, CubeSnakeBlockType blockType)
    {
        // Checked before a text is taken from the pool: a kind without an entry shows nothing. An
        // entry that is found needs at least one text to pick from.
        if (ListFadingTextConfig.FirstOrDefault(config => config.BlockType == blockType) is not { } config)
            return;
        var text = pieces.GetFadingTextControl();
        text.Node.Position = pos;
        text.Node.Active = true;
        text.SetTextAndMoveUp(config.Texts[Rng.Range(0, config.Texts.Length)], TextMovingUpSpeed, config.TextColor);
    }

    public void LoadScene(string sceneName, float delay) => After(delay, () => Scenes.Load(sceneName));
}
