using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.Skate;

public sealed class SkateTests
{
    [Theory]
    [InlineData(1, new float[] { 0 })]
    [InlineData(2, new float[] { 0, 2 })]
    [InlineData(4, new float[] { 0, 2, -2, 4 })]
    [InlineData(5, new float[] { 0, 2, -2, 4, -4 })]
    public void Coins_lie_alternately_ahead_of_and_behind_the_first(int amount, float[] offsets) =>
        Assert.Equal(offsets, RoadController.CoinOffsets(amount));

    [Fact]
    public void The_bands_cover_every_level_from_1_up_and_an_empty_band_covers_none()
    {
        foreach (var level in Enumerable.Range(1, 3000).Append(int.MaxValue - 1))
            Assert.NotNull(SkateInGameManager.BandOf(SkateLevels.Bands, level));
        Assert.Null(SkateInGameManager.BandOf([new() { MinLevel = 4, MaxLevel = 4 }], 4));
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(1044, 1044)]
    [InlineData(1045, 1000)]
    [InlineData(2000, 1000)]
    public void The_home_mends_the_stored_level(int? stored, int mended)
    {
        using var app = new TestApp();
        app.Arrive().Step();
        if (stored is { } level)
            Prefs.SetInt(SkateKeys.SavedLevel, level);
        SkateHomeManager.RepairSavedLevel();
        Assert.Equal(mended, Prefs.GetInt(SkateKeys.SavedLevel));
    }

    [Fact]
    public void A_segment_whose_chances_are_all_certain_uses_every_lane_once()
    {
        using var app = Level();
        var pieces = app.Find<LevelPieces>();
        var road = pieces.GetRoadController();
        road.Node.Position = new(0, 1, 400);
        road.Node.Active = true;
        var all = new RoadParametersConfiguration
        {
            CoinItemFrequency = 1,
            CoinAmount = 1,
            MagnetItemFrequency = 1,
            ShieldItemFrequency = 1,
            VehicleFrequency = 1,
            VehicleMovementSpeed = 0,
            ObstacleFrequency = 1,
        };
        road.OnSetup(all, isCreateObjects: true);
        var placed = Scenes
            .FindAll<Component>()
            .Where(thing => thing is VehicleController or ObstacleController or ItemController)
            .Where(thing => thing.Node.Position.Z is > 380 and < 420)
            .Select(thing => MathF.Round(thing.Node.Position.X))
            .Order();
        Assert.Equal([-10, -5, 0, 5, 10], placed);
    }

    [Theory]
    [InlineData(-10, false, true)]
    [InlineData(10, true, false)]
    [InlineData(0, true, true)]
    public void A_car_in_an_outer_lane_can_only_turn_inwards(float x, bool left, bool right)
    {
        using var app = Level();
        var car = app.Find<LevelPieces>().GetVehicleController();
        car.Node.Position = new(x, 1, 300);
        Assert.Equal((left, right), (car.IsAbleTurningLeft(), car.IsAbleTurningRight()));
    }

    [Fact]
    public void A_car_falls_in_behind_a_slower_one_and_keeps_within_the_road()
    {
        using var app = Level();
        var pieces = app.Find<LevelPieces>();
        var (slow, fast) = (pieces.GetVehicleController(), pieces.GetVehicleController());
        Drive(slow, new(0, 1, 300), 3);
        Drive(fast, new(0, 1, 315), 20);
        app.Step(2);
        Assert.True(fast.IsSteering);
        Assert.Equal(3, fast.Speed);
        app.Wait(3);
        var half = pieces.GetRoadSize().X / 2 - fast.Node.Get<MeshRenderer>()!.Bounds.Size.X / 2 - 0.5f;
        Assert.InRange(fast.Node.Position.X, -half - 0.01f, half + 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_ending_of_a_level_stands(bool finishedFirst)
    {
        using var app = Level();
        var manager = app.Find<SkateInGameManager>();
        Prefs.SetInt(SkateKeys.SavedLevel, 5);
        Action[] endings = finishedFirst
            ? [manager.CompletedLevel, manager.HandlePlayerDied]
            : [manager.HandlePlayerDied, manager.CompletedLevel];
        foreach (var ending in endings)
            ending();
        Assert.Equal(finishedFirst ? GameState.CompleteLevel : GameState.GameOver, manager.GameState);
        Assert.Equal(finishedFirst ? 6 : 5, Prefs.GetInt(SkateKeys.SavedLevel));
    }

    [Fact]
    public void A_rider_thrown_out_of_the_world_still_ends_the_level_when_no_life_is_left()
    {
        using var app = Level();
        var (player, manager) = (app.Find<SkaterController>(), app.Find<SkateInGameManager>());
        player.SetupPlayerParams(
            new()
            {
                MovementSpeed = 10,
                SteeringSpeed = 2,
                PlayerLifeAmount = 1,
            }
        );
        player.Node.Position = new(12.5f, 1, player.Node.Position.Z);
        app.WaitUntil(() => player.IsStopControl, 2);
        app.Step(3);
        player.Parts.SkaterBody.Position = new(0, -100, 0);
        player.Parts.SkaterBody.Velocity = new(0, -50, 0);
        app.WaitUntil(() => manager.GameState == GameState.GameOver, SkaterController.LongestFall + 1);
    }

    [Fact]
    public void A_crash_costs_a_heart_and_the_skater_comes_back_in_the_middle_blinking_and_speeding_up()
    {
        using var app = Level();
        var (player, view) = (app.Find<SkaterController>(), app.Find<InGameViewController>());
        var lives = player.LifeAmount;
        player.Node.Position = new(12.5f, 1, player.Node.Position.Z);
        app.WaitUntil(() => player.IsStopControl, 2);
        Assert.Equal((lives - 1, lives - 1), (player.LifeAmount, view.ActiveHearts.Count));
        Assert.Single(view.CreatedHearts, heart => heart.IsDisabled);
        app.WaitUntil(() => !player.IsStopControl, SkaterController.LongestFall + 1);
        Assert.Equal((0, 1, true), (player.Node.Position.X, player.Node.Position.Y, player.IsFlashing));
        Assert.True(player.MovementSpeed < player.PlayerParams.MovementSpeed);
        app.Wait(2 + 0.1f);
        Assert.Equal((false, player.PlayerParams.MovementSpeed), (player.IsFlashing, player.MovementSpeed));
    }

    [Fact]
    public void A_magnet_counts_a_coin_and_a_second_one_does_not_restart_its_time()
    {
        using var app = Level();
        var (player, pieces) = (app.Find<SkaterController>(), app.Find<LevelPieces>());
        var magnet = pieces.GetMagnetItemController();
        magnet.Node.Position = player.Node.Position;
        magnet.Node.Active = true;
        app.Step(2);
        Assert.Equal((true, 1), (player.IsActiveMagnetMode, pieces.Services.CoinManager.CollectedCoins));
        app.Wait(1);
        player.ActiveMagnetMode();
        app.Wait(pieces.Manager.GetMagnetModeActiveTime() - 0.8f);
        Assert.False(player.IsActiveMagnetMode);
    }

    [Fact]
    public void The_homes_lower_frame_rate_goes_with_it()
    {
        using var app = new TestApp();
        app.Arrive();
        var before = Time.FrameRate;
        app.OpenDirectly(Skate.HomeScene).Step(2);
        Assert.Equal(SkateHomeManager.FrameRate, Time.FrameRate);
        app.OpenDirectly(Skate.LoadingScene).Step(2);
        Assert.Equal(before, Time.FrameRate);
    }

    [Fact]
    public void A_claim_counts_the_run_s_coins_into_the_purse_from_a_quarter_second_on()
    {
        using var app = Level();
        var services = app.Find<SkateServicesManager>();
        services.CoinManager.SetCollectedCoins(40);
        app.Find<SkateInGameManager>().CompletedLevel();
        app.WaitUntil(() => app.CanTap("Claim"), 5);
        var counter = services.RewardCoinManager;
        var before = counter.Shown;
        app.Tap("Claim");
        app.Wait(0.2f);
        Assert.Equal(before, counter.Shown);
        app.Wait(0.15f);
        Assert.True(counter.Shown > before);
    }

    [Fact]
    public void A_level_at_60_frames_starts_0_15_s_after_it_opens_and_a_fall_shows_the_end_a_second_later()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(Skate.InGameScene);
        var game = app.Find<SkateInGameManager>();
        Assert.Equal(60, Time.FrameRate);
        Assert.Equal(15, game.InitialRoadAmount);
        var seconds = 0f;
        while (game.GameState != GameState.Playing && seconds < 1)
        {
            app.Step();
            seconds += Time.DeltaTime;
        }
        Assert.InRange(seconds, 0.12f, 0.2f);
        game.HandlePlayerDied();
        app.Wait(0.9f);
        Assert.NotEqual(ViewType.EndGame, game.Views.ActiveViewType);
        app.Wait(0.2f);
        Assert.Equal(ViewType.EndGame, game.Views.ActiveViewType);
    }

    private static TestApp Level()
    {
        var app = new TestApp();
        app.Arrive().OpenDirectly(Skate.InGameScene);
        app.WaitUntil(() => app.Find<SkateInGameManager>().GameState == GameState.Playing);
        return app;
    }

    private static void Drive(VehicleController car, Vector3 at, float speed)
    {
        car.Node.Position = at;
        car.Node.LookAt(at - Vector3.UnitZ);
        car.Node.Active = true;
        car.OnSetup(speed);
    }

    [Fact]
    public void A_new_level_band_holds_the_values_a_new_record_has()
    {
        var band = new LevelConfiguration();
        Assert.Equal(
            (1, 1, 20, 35),
            (band.MinLevel, band.MaxLevel, band.MinPlayerMovementSpeed, band.MaxPlayerMovementSpeed)
        );
        Assert.Equal(
            (0.1f, 1.1f, 3),
            (band.MinPlayerSteeringSpeed, band.MaxPlayerSteeringSpeed, band.PlayerLifeAmount)
        );
        Assert.Equal((0.25f, 1, 5), (band.CoinItemFrequency, band.MinCoinItemAmount, band.MaxCoinItemAmount));
        Assert.Equal(
            (0.1f, 15, 0.1f, 10),
            (band.MagnetItemFrequency, band.MagnetModeActiveTime, band.ShieldItemFrequency, band.ShieldModeActiveTime)
        );
        Assert.Equal(EnvironmentType.Forest, band.EnvironmentType);
        Assert.Equal((20, 30, 0.1f), (band.MinRoadAmount, band.MaxRoadAmount, band.VehicleFrequency));
        Assert.Equal((10, 30, 0.1f), (band.MinVehicleMovingSpeed, band.MaxVehicleMovingSpeed, band.ObstacleFrequency));
    }

    [Fact]
    public void A_pick_up_spins_between_150_and_350_degrees_a_second()
    {
        Assert.Equal((150f, 350f), (ItemController.MinRotatingSpeed, ItemController.MaxRotatingSpeed));
    }

    [Fact]
    public void The_character_row_spaces_snaps_and_turns_its_skaters_as_the_rules_give()
    {
        using var app = new TestApp();
        app.Arrive().OpenDirectly(Skate.CharacterScene).Step(2);
        var row = app.Find<SwipeCarousel>();
        Assert.Equal((20f, 1.5f, 0.3f), (row.CharacterSpace, row.CharacterScale, row.SnappingCharacterTime));
        Assert.Equal((50f, 180f), (row.CharacterRotatingSpeed, row.CharacterResetRotationSpeed));
        Assert.Equal((5f, 0.25f), (row.SwipeThresholdX, row.ScrollSpeedFactor));
    }
}
