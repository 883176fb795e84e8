/*
 * Runs a level from its first road to its end screen. OnStart picks the band, draws the run's
 * values into a list with one entry per road, and lays the opening stretch; later, each road that
 * falls far enough behind the living skater calls CreateNextRoad for one more. An index walks the
 * list, and when it is used up the finish road follows. PlayingGame opens play shortly after the
 * start, and the game state then lets just one of CompletedLevel and HandlePlayerDied take effect.
 */
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

/// <summary>
/// Directs one numbered level: rolls the skater and the road from the level's band, lays the road ahead of the skater
/// and the finish road after it, and ends the level at the finish line or on the last life. The first ending stands.
/// </summary>
internal sealed class SkateInGameManager(SkateServicesManager services, LevelPieces pieces, Node confettiRoot)
    : RunnerGameManager(Skate.InGameScene, GameState.GameOver)
{
    public const int FrameRate = 60;
    public const float StartDelay = 0.15f;
    public const float EndViewDelay = 1;
    public const float MusicFade = 0.5f;
    /// <summary>
    /// These roads still use up entries of the parameter list, though nothing is placed on them.
    /// </summary>
    public const int FirstEmptyRoads = 3;

    /// <summary>
    /// Filled only by Roll. If no band covers the level it stays empty, and the first call of
    /// CreateNextRoad lays the finish.
    /// </summary>
    private readonly List<RoadParametersConfiguration> _listRoadParamsConfiguration = [];
    /// <summary>
    /// Centre of the next segment. It starts at the skater, who therefore begins in the middle of
    /// the first road, and moves on by one road length each time.
    /// </summary>
    private Vector3 _nextRoadPosition;
    private int _roadParamIndex;

    public required SkaterController Player { get; set; }
    public required InGameViewController View { get; init; }
    public required RunnerViewManager<ViewType> Views { get; init; }
    public required IReadOnlyList<LevelConfiguration> ListLevelConfiguration { get; init; }
    public required IReadOnlyList<ParticleEmitter> ConfettiEffects { get; init; }

    /// <summary>Any level but 0 is played every run, leaving the stored level as it is.</summary>
    public int TestingLevel { get; init; }

    public int InitialRoadAmount { get; init; } = 15;
    public Color VehicleBurnedColor { get; init; } = new(0.5f, 0.5f, 0.5f, 1);

    public Vector3 RoadSize { get; private set; }
    public int CurrentLevel { get; private set; }
    public LevelConfiguration CurrentLevelConfigs { get; private set; } = new();
    public IReadOnlyList<RoadParametersConfiguration> RoadParams => _listRoadParamsConfiguration;
    public int RoadParamIndex => _roadParamIndex;
    public Node ConfettiRoot => confettiRoot;

    /// <summary>The band of a level: the first that covers it.</summary>
    public static LevelConfiguration? BandOf(IReadOnlyList<LevelConfiguration> bands, int level) =>
        bands.FirstOrDefault(band => band.Covers(level));

    public float GetMagnetModeActiveTime() => CurrentLevelConfigs.MagnetModeActiveTime;

    public float GetShieldModeActiveTime() => CurrentLevelConfigs.ShieldModeActiveTime;

    protected override void OnStart()
    {
        Time.FrameRate = FrameRate;
        services.CoinManager.SetCollectedCoins(0);
        Run(ShowingViewWithDelay(ViewType.InGame, 0));
        // An inactive root also means that no finish has been laid, so this must come before the
        // loop below, which can already reach the finish: with 12 roads, the thirteenth of its 15
        // calls lays it.
        confettiRoot.Active = false;
        _nextRoadPosition = Player.Node.Position;
        RoadSize = pieces.GetRoadSize();
        CurrentLevel = TestingLevel != 0 ? TestingLevel : Prefs.GetInt(SkateKeys.SavedLevel, 1);
        if (BandOf(ListLevelConfiguration, CurrentLevel) is { } band)
            Roll(band);
        for (var i = 0; i < InitialRoadAmount; i++)
            CreateNextRoad(i >= FirstEmptyRoads);
        After(StartDelay, PlayingGame);
    }

    private void Roll(LevelConfiguration band)
    {
        CurrentLevelConfigs = band;
        // Remembered beyond this scene: the home and the shop take their sky and ground from it.
        SkateChoice.Current.EnvironmentType = band.EnvironmentType;
        Player.SetupPlayerParams(
            new()
            {
                MovementSpeed = Rng.Range(band.MinPlayerMovementSpeed, band.MaxPlayerMovementSpeed),
                SteeringSpeed = RangeInclusive(band.MinPlayerSteeringSpeed, band.MaxPlayerSteeringSpeed),
                PlayerLifeAmount = band.PlayerLifeAmount,
            }
        );
        // The whole-number Range leaves out its upper end, as its use for a lane index in
        // RoadController shows, so 12 to 15 gives 12, 13 or 14 roads.
        var count = Rng.Range(band.MinRoadAmount, band.MaxRoadAmount);
        for (var i = 0; i < count; i++)
            _listRoadParamsConfiguration.Add(
                new()
                {
                    CoinItemFrequency = band.CoinItemFrequency,
                    CoinAmount = Rng.Range(band.MinCoinItemAmount, band.MaxCoinItemAmount),
                    MagnetItemFrequency = band.MagnetItemFrequency,
                    ShieldItemFrequency = band.ShieldItemFrequency,
                    VehicleFrequency = band.VehicleFrequency,
                    VehicleMovementSpeed = Rng.Range(band.MinVehicleMovingSpeed, band.MaxVehicleMovingSpeed),
                    ObstacleFrequency = band.ObstacleFrequency,
                }
            );
    }

    /// <summary>Both ends included.</summary>
    private static float RangeInclusive(float from, float to) => from + (to - from) * Rng.Range(0f, 1f);

    /// <summary>Lays the next segment, or once all are laid, the finish road, only once.</summary>
    public void CreateNextRoad(bool isCreateVehicles)
    {
        if (_roadParamIndex >= _listRoadParamsConfiguration.Count)
        {
            // The finish is already down; roads still being recycled keep calling, and those calls
            // end here.
            if (confettiRoot.Active)
                return;
            var finish = pieces.GetFinishRoadController();
            finish.Node.Position = _nextRoadPosition;
            finish.Node.Active = true;
            finish.OnSetup();
            confettiRoot.Active = true;
            // Half a road back from the centre is the near edge of the finish road, where its
            // chequered rows begin.
            confettiRoot.Position = _nextRoadPosition + new Vector3(0, 0, -RoadSize.Z / 2);
            return;
        }
        // Position comes first, because both CreateGrounds and OnSetup work out their places from
        // the road's node.
        var road = pieces.GetRoadController();
        road.Node.Position = _nextRoadPosition;
        road.Node.Active = true;
        road.CreateGrounds();
        road.OnSetup(_listRoadParamsConfiguration[_roadParamIndex], isCreateVehicles);
        _nextRoadPosition = road.Node.Position + new Vector3(0, 0, RoadSize.Z);
        _roadParamIndex++;
    }

    public void PlayingGame()
    {
        GameState = GameState.Playing;
        // Distance to the near edge of the finish road, counted from the skater's start: 12 roads
        // of 25 give 300 - 12.5 = 287.5.
        View.SetFinishZPosition(RoadSize.Z * _listRoadParamsConfiguration.Count - RoadSize.Z * 0.5f);
    }

    /// <summary>A lost level stays lost: a finish line reached after the last life is ignored.</summary>
    public void CompletedLevel()
    {
        if (GameState != GameState.Playing)
            return;
        GameState = GameState.CompleteLevel;
        Run(ShowingViewWithDelay(ViewType.EndGame, EndViewDelay));
        services.SoundManager.StopMusic(MusicFade);
        services.PlaySound("levelCompleted");
        confettiRoot.Active = true;
        foreach (var confetti in ConfettiEffects)
        {
            confetti.Clear();
            confetti.Play();
        }
        // Stored at the finish, before the end view shows. The number grows without a limit here;
        // the home's repair takes 1045 or more back to 1000.
        if (TestingLevel == 0)
            Prefs.SetInt(SkateKeys.SavedLevel, Prefs.GetInt(SkateKeys.SavedLevel) + 1);
    }

    /// <summary>A completed level stays completed: a last life lost in its finish is ignored.</summary>
    public void HandlePlayerDied()
    {
        if (GameState != GameState.Playing)
            return;
        GameState = GameState.GameOver;
        Run(ShowingViewWithDelay(ViewType.EndGame, EndViewDelay));
        services.SoundManager.StopMusic(MusicFade);
        services.PlaySound("levelFailed");
    }

    private IEnumerable<Wait> ShowingViewWithDelay(ViewType view, float delay)
    {
        // Even a delay of 0 waits one frame, so the view does not show within the call that asked
        // for it.
        yield return delay > 0 ? Wait.Seconds(delay) : Wait.Frame;
        Views.OnShowView(view);
    }
}
