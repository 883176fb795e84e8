/*
 * Builds the craft runner's screens and moves between them as the game state changes. The
 * constructor makes the play display, one dialog shared by start and game over, and the reward
 * dialog; OnStart gives the shared dialog its start look, and ShowGameOverUI its game-over look. A
 * speed button sets the craft's speed and starts the run; the change to Playing then swaps the
 * dialog for the play display, and GameOver brings it back after a delay. OnUpdate polls the
 * score, speed, coins and sound settings instead of waiting for events.
 */
using System.Globalization;
using Lumora.Games.Runners.Kits;

namespace Lumora.Games.Runners.CraftRun;

/// <summary>
/// The screens round a run: one panel that is both the start and the game-over screen, with its three speed buttons,
/// its sliding rows of service and setting buttons; the play display of distance, speed and coins; the reward panel.
/// </summary>
public sealed class CraftRunUIManager : Component
{
    public const string CharacterScene = "CraftRunCharacter";
    public const string ServicesButtonsShow = "servicesBtns_Show";
    public const string ServicesButtonsHide = "servicesBtns_Hide";
    public const string SettingButtonsShow = "settingBtns_Show";
    public const string SettingButtonsHide = "settingBtns_Hide";
    public const float GameOverDelay = 0.5f;
    public const float CharacterDelay = 0.5f;
    public const int ReloadAfterGameOvers = 5;

    /// <summary>The starting speeds that the three play buttons choose, slowest first.</summary>
    public static readonly IReadOnlyList<float> StartSpeeds = [45, 65, 85];

    private const float HudFromTop = -30;
    private const float ButtonRowHeight = 110;
    private const float ButtonRowWidth = 900;
    private const float RestartDelay = 0.3f;

    private readonly CraftRunGameManager _game;
    private readonly CraftRunPlayerController _craft;
    private readonly Material _material;
    private readonly IReadOnlyList<Texture> _textures;
    private readonly Node _gameplayUI;
    private readonly Dialog _gameOverUI;
    private readonly Label _distanceText = Ui.Label("", Theme.LargeText, Theme.Ink).Named("Distance");
    private readonly Label _speedText = Ui.Label("", Theme.LargeText, Theme.Ink).Named("Speed");
    private readonly Label _coinsText = Ui.Label("", Theme.LargeText, Theme.Ink).Named("Coins");
    private readonly Label _bestScoreText = Ui.Label("", Theme.LargeText, Theme.Ink).Named("Best");
    private readonly Node _gameNameText;
    private readonly Node _soundOnButton;
    private readonly Node _soundOffButton;
    private readonly Node _musicOnButton;
    private readonly Node _musicOffButton;
    private readonly SlidingButtons _settingAnim;
    private readonly SlidingButtons _servicesAnim;
    /// <summary>
    /// Starts at -1 throughout so that a first reading of all zeros still counts as a change and
    /// fills the labels, which are built empty.
    /// </summary>
    private (int Score, float Speed, int Coins, int Best) _shown = (-1, -1, -1, -1);

    public CraftRunUIManager(
        CraftRunGameManager game,
        CraftRunPlayerController craft,
        Material material,
        IReadOnlyList<Texture> textures,
        string title,
        string howTo
    )
    {
        (_game, _craft, _material, _textures) = (game, craft, material, textures);
        _gameplayUI = Ui.Row(
                Chip(_distanceText),
                Chip(_speedText),
                Chip(Ui.Picture(CraftRunArt.CoinPicture, 64), _coinsText)
            )
            .Anchored(Anchor.Top, 0, HudFromTop)
            .Named("GameplayUI")
            .Node;

        // Both buttons of a pair call the same toggle and differ only in look; UpdateMuteButtons
        // and UpdateMusicButtons leave one of each pair active, so the player sees a single button
        // that changes colour.
        _soundOnButton = Ui.Button("音效", ToggleSound, Icons.SoundOn, Theme.Green).Named("SoundOn").Node;
        _soundOffButton = Ui.Button("音效", ToggleSound, Icons.SoundOff, Theme.Red).Named("SoundOff").Node;
        _musicOnButton = Ui.Button("音乐", ToggleMusic, Icons.Music, Theme.Green).Named("MusicOn").Node;
        _musicOffButton = Ui.Button("音乐", ToggleMusic, Icons.Music, Theme.Red).Named("MusicOff").Node;
        var services = Ui.Row(
            Ui.Button("换飞船", CharacterButton, Icons.Shop, Theme.Blue).Named("Character"),
            Ui.Button("重来", () => RestartButton(RestartDelay), Icons.Restart, Theme.Violet).Named("Restart"),
            Ui.Button("设置", SettingButton, Icons.Settings, Theme.Pink).Named("Settings")
        ).Node;
        var settings = Ui.Row(
            _soundOnButton,
            _soundOffButton,
            _musicOnButton,
            _musicOffButton,
            Ui.Button("返回", BackButton, Icons.Back, Theme.Blue).Named("SettingsBack")
        ).Node;
        // Each row gets its own pair of state names, and Play moves a row only on an exact match,
        // so the constants passed here must be the ones SettingButton and BackButton play.
        _servicesAnim = services.Add(new SlidingButtons(ServicesButtonsShow, ServicesButtonsHide));
        _settingAnim = settings.Add(new SlidingButtons(SettingButtonsShow, SettingButtonsHide));
        settings.Active = false;

        _gameNameText = Ui.Title(title).Named("GameName").Node;
        _gameOverUI = Ui.Dialog(
            "",
            _gameNameText,
            GamePanels.HowTo(howTo, "flying-saucer"),
            _bestScoreText,
            SpeedButtons(),
            ButtonSlot(services, settings)
        );

        var reward = RewardDialog(game);
        RewardedCoinsControl = reward.Node.Get<CraftRunRewardedCoinsController>()!;
        GamePanels.Canvas(_gameplayUI, _gameOverUI, reward);
    }

    private RowLayout SpeedButtons()
    {
        // Position ties the names, the colours and StartSpeeds together: index 2 is 快速, red and
        // 85. A name added without a colour throws when its button is made, and one without a
        // speed starts the run at whatever speed the craft already has.
        string[] speedNames = ["慢速", "中速", "快速"];
        Color[] speedColours = [Theme.Green, Theme.Orange, Theme.Red];
        return Ui.Row(
            speedNames.Select(
                (name, index) =>
                    (IHasNode)
                        Ui.Button(name, () => PlayButton(index), Icons.Play, speedColours[index]).Named($"Play{index}")
            )
        );
    }

    /// <summary>The coins a run earned, counted up over a turning sunburst; it starts closed.</summary>
    private static Dialog RewardDialog(CraftRunGameManager game)
    {
        var sunburst = Ui.Picture(Shapes.Rays, 420);
        sunburst.Color = Theme.Gold.WithAlpha(0.7f);
        var rewardCount = Ui.Label("0", Theme.TitleText, Theme.Ink);
        var reward = Ui.Dialog(
            "金币奖励",
            Ui.Group(sunburst, Ui.Picture(CraftRunArt.CoinPicture, 160)).Sized(420),
            rewardCount
        );
        reward.Node.Add(new CraftRunRewardedCoinsController(game.Services, sunburst.Node, rewardCount));
        reward.Close();
        return reward;
    }

    public CraftRunRewardedCoinsController RewardedCoinsControl { get; }
    public int IndexCount { get; set; }
    /// <summary>
    /// Also true on the start screen, since that is the same dialog.
    /// </summary>
    public bool IsGameOverShown => _gameOverUI.IsOpen;

    /// <summary>One place in the panel's column where the two button rows take turns.</summary>
    private static Node ButtonSlot(Node services, Node settings)
    {
        // SlidingButtons moves a row by its local position, with 0 as the resting place, so both
        // rows hang from one node and come to rest on the same spot.
        var slot = new Node("ButtonSlot").Sized(ButtonRowWidth, ButtonRowHeight);
        services.Under(slot);
        settings.Under(slot);
        return slot;
    }

    private static Node Chip(params IEnumerable<IHasNode?> parts)
    {
        var row = Ui.Row(parts).Padded(Theme.Gap, 10);
        row.Node.Add(new RoundedBox(Color.White) { Shadow = 12 });
        return row.Node;
    }

    protected override void OnEnable() => _game.GameStateChanged += OnGameStateChanged;

    protected override void OnDisable() => _game.GameStateChanged -= OnGameStateChanged;

    /// <summary>
    /// Gives the start look only while no run has been counted: title shown and best distance
    /// hidden, the reverse of ShowGameOverUI. With a run already counted it leaves everything as
    /// built.
    /// </summary>
    protected override void OnStart()
    {
        if (_game.GameCount > 0)
            return;
        _gameplayUI.Active = false;
        RewardedCoinsControl.Node.Active = false;
        _gameOverUI.Open();
        _bestScoreText.Node.Active = false;
        _gameNameText.Active = true;
    }

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.Playing)
        {
            _gameplayUI.Active = true;
            _gameOverUI.Close();
            RewardedCoinsControl.Node.Active = false;
        }
        else if (state == GameState.GameOver)
            After(GameOverDelay, ShowGameOverUI);
    }

    protected override void OnUpdate()
    {
        // These two come before the early return because the sound settings are not part of
        // _shown; after it, a toggle would not show until a score, speed or coin count changed.
        UpdateMusicButtons();
        UpdateMuteButtons();
        var score = _game.Services.ScoreManager;
        // Tuples compare by position, not by element name, so the order here must match _shown.
        // The four strings are then built only on frames where a number moved.
        var now = (score.CurrentScore, _craft.MovingSpeed, _game.Services.CoinManager.TotalCoins, score.BestScore);
        if (now == _shown)
            return;
        _distanceText.Text = $"距离: {now.CurrentScore.ToString(CultureInfo.InvariantCulture)} M";
        _speedText.Text = $"速度: {now.MovingSpeed.ToString(CultureInfo.InvariantCulture)} Km/h";
        _bestScoreText.Text = $"最佳距离: {now.BestScore.ToString(CultureInfo.InvariantCulture)} M";
        _coinsText.Text = now.TotalCoins.ToString(CultureInfo.InvariantCulture);
        _shown = now;
    }

    public void UpdateMusicButtons()
    {
        var off = _game.Services.SoundManager.IsMusicOff();
        _musicOffButton.Active = off;
        _musicOnButton.Active = !off;
    }

    public void UpdateMuteButtons()
    {
        var muted = _game.Services.SoundManager.IsSoundOff();
        _soundOnButton.Active = !muted;
        _soundOffButton.Active = muted;
    }

    /// <summary>
    /// An index outside StartSpeeds, such as -1 or 3, keeps the craft's present speed but still
    /// starts the run. The speed is set before PlayingGame so that it is in place when the state
    /// changes. The texture list must not be empty, since one is picked from it on each call.
    /// </summary>
    public void PlayButton(int index)
    {
        if (index >= 0 && index < StartSpeeds.Count)
            _craft.MovingSpeed = StartSpeeds[index];
        _material.Texture = _textures[Rng.Range(0, _textures.Count)];
        _game.PlayingGame();
    }

    public void RestartButton(float delay) => _game.LoadScene(GameScenes.Name, delay);

    public void CharacterButton() => _game.LoadScene(CharacterScene, CharacterDelay);

    /// <summary>
    /// Runs both slides together: the services row leaves towards -240 and goes inactive after 0.3
    /// seconds, while the settings row starts at 240 and comes to rest at 0. BackButton swaps the
    /// roles, and its returning row also enters from 240.
    /// </summary>
    public void SettingButton()
    {
        _servicesAnim.Play(ServicesButtonsHide);
        _settingAnim.Play(SettingButtonsShow);
    }

    public void BackButton()
    {
        _settingAnim.Play(SettingButtonsHide);
        _servicesAnim.Play(ServicesButtonsShow);
    }

    public void ToggleSound() => _game.Services.SoundManager.ToggleSound();

    public void ToggleMusic() => _game.Services.SoundManager.ToggleMusic();

    public void PlayButtonSound() => _game.Services.SoundManager.PlaySound(_game.Services.SoundManager.Sounds.Button);

    public void ShowGameOverUI()
    {
        _gameplayUI.Active = false;
        _gameOverUI.Open();
        _gameNameText.Active = false;
        _bestScoreText.Node.Active = true;
        // Counting from 0, the first four showings leave the panel open in the same scene; the
        // fifth loads the scene again at once, with no delay.
        IndexCount++;
        if (IndexCount >= ReloadAfterGameOvers)
            GameScenes.Load(GameScenes.Name);
    }

    /// <summary>After a delay, shows the reward panel and counts the coins in; offered to the scene, called by nothing.</summary>
    public void StartReward(float delay, int coins) =>
        After(
            delay,
            () =>
            {
                // A change to Playing leaves this node inactive, so it is activated before the
                // count starts.
                RewardedCoinsControl.Node.Active = true;
                RewardedCoinsControl.StartReward(coins);
            }
        );
}
