/*
 * Builds the shop's two canvases and the settings dialog in its constructor, then shows and hides
 * their parts as the game changes state. Buttons pass their requests to the game, the managers or
 * the carousel; a start or an end comes back through GameStateChanged, which picks the layout, the
 * game-over one after a delay. OnStart first hides the parts and then shows the start layout.
 * OnUpdate copies scores, coins and the gift's countdown into the labels, so the managers need not
 * know about the screens.
 */
using System.Globalization;

namespace Lumora.Games.Runners.Kits;

/// <summary>
/// The shop game's screens: the start, in-game and game-over layouts as the game's state changes, the character
/// screen with its carousel, the settings and the gift; the texts are filled every frame.
/// </summary>
public sealed class ShopUIManager : Component
{
    private const int MainOrder = 40;
    private const int CharacterOrder = 90;
    private const float Edge = 48;
    private const float ScoreSize = 120;
    private const float HowToWidth = 860;
    private const float CarouselWidth = 1000;
    private const float CarouselHeight = 760;
    private static readonly Vector2 ShareSize = new(400, 600);

    // Heights from the top and from the foot of the screen, by orientation, and the carousel's scale.
    private static readonly Layout Portrait = new(-300, -220, -350, 440, 280, 120, -200, 140, -330, 400, 200, 1);
    private static readonly Layout Landscape = new(-400, -80, -205, 300, 180, 60, -90, 90, -215, 120, 25, 0.66f);

    private readonly ShopParts _shop;
    private readonly IShopGame _game;
    private readonly IShopScreenExtras? _extras;
    private readonly string _scene;
    private readonly Dialog? _settingsUI;
    private readonly Node _soundOnButton;
    private readonly Node _soundOffButton;
    private readonly Node _musicOnButton;
    private readonly Node _musicOffButton;
    private readonly Animator _scoreAnimator;
    private readonly Animator _dailyRewardAnimator;
    private readonly ShopSharePanel? _shareUIController;
    /// <summary>
    /// The wait between the game's end and its layout, kept so that ShowGameUI can stop it when
    /// play begins again in the meantime.
    /// </summary>
    private Routine? _pendingGameOver;

    /// <summary>
    /// Only builds the nodes; the events are joined in OnEnable and the first layout is chosen in
    /// OnStart. The order matters, since MainScreen, SettingsDialog and CharacterScreen place nodes
    /// and read fields that have to be set before they are called.
    /// </summary>
    public ShopUIManager(
        ShopParts shop,
        IShopGame game,
        ShopCaptions captions,
        Node carousel,
        Camera carouselCamera,
        IShopScreenExtras? extras = null
    )
    {
        (_shop, _game, _extras, _scene) = (shop, game, extras, Scenes.Active.Name);
        var settings = shop.Settings;

        CoinText = Ui.Label("0", Theme.TitleText, Theme.Ink);
        BestScore = Ui.Label("0", Theme.TitleText, Theme.Ink);
        Header = Ui.Row(
                Ui.Picture(ShopArt.CoinIcon, 72),
                CoinText,
                Ui.Space(40),
                Ui.Icon(Icons.Trophy, 64, Theme.Orange),
                BestScore
            )
            .Padded(Theme.Gap, 12)
            .Node;
        Header.Add(new RoundedBox(Color.White.WithAlpha(0.9f)) { Shadow = 12 });
        Title = Ui.Column(
            Ui.Title(captions.Title, Theme.TitleText * 1.6f, Theme.Ink),
            Ui.Label(captions.HowTo, Theme.BodyText, Theme.Ink).Wide(HowToWidth)
        ).Node;
        Score = Ui.Title("0", ScoreSize, Color.White);
        Score.Outline = new(Theme.Ink, 8);
        _scoreAnimator = ShopArt.ScoreAnimator(Score.Node);
        NewBestScore = Ui.Picture(ShopArt.NewBestBadge, 360).Node;
        PlayButton = Button(ShopCaptions.Play, StartGame, Icons.Play, Theme.Orange, "Play");
        RestartButton = Button(ShopCaptions.Restart, RestartGame, Icons.Restart, Theme.Orange, "Restart");
        MenuButtons = MenuRow(captions.CharacterButton, settings.HasSettingsPanel);
        var rewardButton = Button(ShopSettings.ReadyCaption, GrabDailyReward, Icons.Gift, Theme.Green, "DailyReward");
        DailyRewardButton = rewardButton;
        // The label is kept because OnUpdate rewrites it between the ready caption and the
        // countdown.
        DailyRewardButtonText = rewardButton.Get<PushButton>()!.Label;
        _dailyRewardAnimator = ShopArt.GiftButtonAnimator(DailyRewardButton);
        // Without a share panel both the controller and ShareUI stay null, and the main canvas
        // gets a null in that place.
        if (settings.HasSharePanel)
            _shareUIController = new Node("ShareUI").Add(new ShopSharePanel(ShareSize, ScaleMode.AutoWidth));
        ShareUI = _shareUIController?.Container;
        // The orientation is read once, here, and serves both canvases.
        var place = Scenes.Active.IsPortrait ? Portrait : Landscape;
        MainCanvas = MainScreen(place);

        (_soundOnButton, _soundOffButton) = (
            Button(ShopCaptions.Sound, ToggleSound, Icons.SoundOn, Theme.Green, "SoundOn"),
            Button(ShopCaptions.Sound, ToggleSound, Icons.SoundOff, Theme.Red, "SoundOff")
        );
        (_musicOnButton, _musicOffButton) = (
            Button(ShopCaptions.Music, ToggleMusic, Icons.Music, Theme.Green, "MusicOn"),
            Button(ShopCaptions.Music, ToggleMusic, Icons.MusicOff, Theme.Red, "MusicOff")
        );
        // Comes after the sound and music buttons, which the dialog's rows take in.
        _settingsUI = settings.HasSettingsPanel ? SettingsDialog(settings.HasMusicToggle) : null;
        (CharacterSelectionUI, Carousel) = CharacterScreen(captions.CharacterButton, carousel, carouselCamera, place);
        _carouselRoot = carousel;
    }

    /// <summary>
    /// Without a music toggle the music buttons exist but are not placed in the dialog, so
    /// UpdateMusicButtons can still set them without a null check.
    /// </summary>
    private Dialog SettingsDialog(bool hasMusicToggle) =>
        Ui.Dialog(
                ShopCaptions.Settings,
                Ui.Row(_soundOnButton, _soundOffButton),
                hasMusicToggle ? Ui.Row(_musicOnButton, _musicOffButton) : null
            )
            .WithCloseButton(HideSettingsUI)
            .Hidden();

    private Node MenuRow(string characterCaption, bool hasSettings)
    {
        var characterButton = Button(characterCaption, ShowCharacterSelectionScene, Icons.Shop, Theme.Violet);
        var settingsButton = hasSettings
            ? Button(ShopCaptions.Settings, ShowSettingsUI, Icons.Settings, Theme.Blue)
            : null;
        return Ui.Row(characterButton, settingsButton).Node;
    }

    /// <summary>The start, in-game and game-over layouts share one canvas; the state shows and hides its parts.</summary>
    private Node MainScreen(Layout place) =>
        Ui.Canvas(
            "MainCanvas",
            MainOrder,
            Header.Anchored(Anchor.TopLeft, Edge, -Edge),
            Title.Anchored(Anchor.Top, 0, place.Title),
            Score.Anchored(Anchor.Top, 0, place.Score),
            NewBestScore.Anchored(Anchor.Top, 0, place.Badge),
            ShareUI?.Anchored(Anchor.Center, 0, -10),
            PlayButton.Anchored(Anchor.Bottom, 0, place.Play),
            RestartButton.Anchored(Anchor.Bottom, 0, place.Play),
            MenuButtons.Anchored(Anchor.Bottom, 0, place.Menu),
            DailyRewardButton.Anchored(Anchor.Bottom, 0, place.Reward)
        ).Node;

    /// <summary>
    /// The character screen: the purse, the carousel drawn by its own camera into a picture, the price and the select,
    /// unlock and locked buttons in one place, and the way back.
    /// </summary>
    private (Node Screen, CharacterCarousel Scroller) CharacterScreen(
        string title,
        Node carousel,
        Camera carouselCamera,
        Layout place
    )
    {
        // Runs inside the constructor and relies on _shop being set. The select and unlock
        // handlers are only called on a click, by which time Carousel has been assigned.
        var settings = _shop.Settings;
        var controls = new CarouselControls(
            Ui.Label("0", Theme.TitleText, Theme.Ink),
            Ui.Label("0", Theme.TitleText, Theme.Ink),
            Ui.Picture(ShopArt.CoinIcon, 72).Node,
            Button(ShopCaptions.Select, SelectCharacter, Icons.Check, Theme.Orange, "Select"),
            Button(ShopCaptions.Unlock, UnlockCharacter, Icons.Coin, Theme.Green, "Unlock"),
            Button(ShopCaptions.Locked, null, Icons.Lock, Theme.Ink, "Lock")
        );
        // The locked button has no action and takes no presses; it only tells the player where the
        // character stands.
        controls.LockButton!.Get<PushButton>()!.Interactable = false;
        var shown = place.CarouselScale;
        var view = new Node("CarouselView").Sized(CarouselWidth * shown, CarouselHeight * shown);
        view.Add(new RoundedBox(Theme.Sky) { Shadow = 12 });
        // The picture keeps its full 1000 by 760 pixels in both orientations; only the node that
        // shows it is scaled, to 660 by about 502 in landscape.
        var texture = new Texture((int)CarouselWidth, (int)CarouselHeight);
        carouselCamera.Target = texture;
        view.AddChild("Picture")
            .Stretched(new(16, 16))
            .Add(new Image(new Sprite(texture)) { Mode = ImageMode.Stretch });
        var characterCanvas = Ui.Canvas(
            "CharacterSelection",
            CharacterOrder,
            Ui.Box(Theme.Paper, 0).Stretched(),
            Ui.Row(Ui.Picture(ShopArt.CoinIcon, 72), controls.TotalCoins).Anchored(Anchor.TopLeft, Edge, -Edge),
            Ui.Title(title, Theme.TitleText * 1.3f, Theme.Ink).Anchored(Anchor.Top, 0, place.ShopTitle),
            view.Anchored(Anchor.Center, 0, place.Carousel),
            Ui.Row(controls.PriceImage, controls.PriceText).Anchored(Anchor.Center, 0, place.Price),
            Ui.Group(controls.SelectButton, controls.UnlockButton, controls.LockButton)
                .Sized(600, 140)
                .Anchored(Anchor.Bottom, 0, place.Buy),
            Button(ShopCaptions.Back, CloseCharacterSelectionScene, Icons.Back, Theme.Blue, "Back")
                .Anchored(Anchor.Bottom, 0, place.Back)
        );
        foreach (var button in new[] { controls.SelectButton, controls.UnlockButton, controls.LockButton })
            button.Anchored(Anchor.Center, 0, 0);
        // The scroller sits on the carousel's own node and not on the canvas, so showing the
        // screen means activating both.
        var scroller = carousel.Add(
            new CharacterCarousel(
                settings.Carousel,
                _shop.Characters,
                _shop.Coins,
                _shop.Sounds,
                controls,
                carouselCamera
            )
        );
        return (characterCanvas.Node, scroller);
    }

    /// <summary>
    /// Switched together with CharacterSelectionUI, so that the carousel is active only while its
    /// screen is open.
    /// </summary>
    private readonly Node _carouselRoot;

    public Node MainCanvas { get; }
    public Node CharacterSelectionUI { get; }
    public Node Header { get; }
    public Node Title { get; }
    public Label Score { get; }
    public Label BestScore { get; }
    public Label CoinText { get; }
    public Node NewBestScore { get; }
    public Node PlayButton { get; }
    public Node RestartButton { get; }
    public Node MenuButtons { get; }
    public Node DailyRewardButton { get; }
    public Label DailyRewardButtonText { get; }
    public Node? ShareUI { get; }
    public CharacterCarousel Carousel { get; }
    public ShopParts Shop => _shop;
    public bool IsSettingsOpen => _settingsUI?.IsOpen == true;

    /// <summary>
    /// Only asks the game to start. The layout changes when GameStateChanged reports Playing, so a
    /// start from elsewhere shows the same screen.
    /// </summary>
    public void StartGame() => _game.StartGame();

    public void EndGame() => _game.GameOver();

    public void RestartGame() => _game.RestartGame();

    /// <summary>
    /// Does nothing in a game without a settings panel, where the dialog is null.
    /// </summary>
    public void ShowSettingsUI() => _settingsUI?.Open();

    public void HideSettingsUI() => _settingsUI?.Close();

    /// <summary>
    /// The main canvas is hidden as a whole, so its parts keep their own flags and come back as
    /// they were on closing.
    /// </summary>
    public void ShowCharacterSelectionScene()
    {
        MainCanvas.Active = false;
        CharacterSelectionUI.Active = _carouselRoot.Active = true;
    }

    public void CloseCharacterSelectionScene()
    {
        MainCanvas.Active = true;
        CharacterSelectionUI.Active = _carouselRoot.Active = false;
    }

    /// <summary>
    /// The button can be pressed during the countdown too, so the time is checked here again. The
    /// next gift's time is set as soon as this one starts, while its coins are paid only after the
    /// count; ShopRewardPanel.OnDestroy covers a departure in between.
    /// </summary>
    public void GrabDailyReward()
    {
        var reward = _shop.DailyReward;
        if (!reward.CanRewardNow())
            return;
        ShowRewardUI(reward.GetRoundedReward());
        reward.ResetNextRewardTime();
    }

    public void ToggleSound() => _shop.Sounds.ToggleSound();

    public void ToggleMusic() => _shop.Sounds.ToggleMusic();

    public void ButtonClickSound() => _shop.Sounds.PlaySound(_shop.Sounds.Sounds.Button);

    /// <summary>
    /// Paired with OnDisable, so that a disabled manager hears nothing and enabling it again does
    /// not add a second handler.
    /// </summary>
    protected override void OnEnable()
    {
        _game.GameStateChanged += OnGameStateChanged;
        _shop.Score.ScoreChanged += OnScoreUpdated;
    }

    protected override void OnDisable()
    {
        _game.GameStateChanged -= OnGameStateChanged;
        _shop.Score.ScoreChanged -= OnScoreUpdated;
    }

    protected override void OnStart()
    {
        // Reset has to come first: ShowStartUI mostly turns parts on and counts on the others
        // being hidden already.
        Reset();
        ShowStartUI();
        // A game that is already under way when the screens start, as after a restart, shows its own layout.
        if (_game.GameState == GameState.Playing)
            ShowGameUI();
    }

    protected override void OnUpdate()
    {
        _extras?.EachFrame();
        Score.Text = Text(_shop.Score.CurrentScore);
        BestScore.Text = Text(_shop.Score.BestScore);
        CoinText.Text = Text(_shop.Coins.TotalCoins);
        var reward = _shop.DailyReward;
        // A hidden button is skipped, which spares the formatting and also keeps triggers from its
        // animator.
        if (!reward.Disable && DailyRewardButton.IsActiveInScene)
        {
            if (reward.CanRewardNow())
            {
                DailyRewardButtonText.Text = ShopSettings.ReadyCaption;
                Fire(_shop.Settings.ReadyTrigger);
            }
            else
            {
                // The format receives hours, minutes and seconds as {0}, {1} and {2}: with 3725
                // seconds left these are 1, 2 and 5.
                var left = reward.TimeUntilReward;
                DailyRewardButtonText.Text = string.Format(
                    CultureInfo.InvariantCulture,
                    _shop.Settings.CountdownFormat,
                    left.Hours,
                    left.Minutes,
                    left.Seconds
                );
                Fire(_shop.Settings.WaitingTrigger);
            }
        }
        // The switches are read from the preferences on each frame while the dialog is open, so a
        // toggle shows without an event handler.
        if (IsSettingsOpen)
        {
            UpdateSoundButtons();
            UpdateMusicButtons();
        }
    }

    /// <summary>
    /// RestartButton is not in the list below; ShowStartUI, which follows in OnStart, turns it off.
    /// </summary>
    private void Reset()
    {
        MainCanvas.Active = true;
        CharacterSelectionUI.Active = _carouselRoot.Active = false;
        foreach (
            var node in new[] { Header, Title, Score.Node, NewBestScore, PlayButton, MenuButtons, DailyRewardButton }
        )
            node.Active = false;
        HideSettingsUI();
        _shareUIController?.Hide();
        _extras?.Reset();
    }

    private void ShowStartUI()
    {
        _extras?.ShowStart();
        HideSettingsUI();
        Header.Active = Title.Active = PlayButton.Active = MenuButtons.Active = true;
        RestartButton.Active = false;
        // When neither condition holds, the button stays hidden as Reset left it, until a game
        // ends.
        if (_shop.Settings.RewardButtonAlways || _game.GameCount == 0)
            ShowDailyRewardButton();
    }

    private void ShowGameUI()
    {
        // A restart within the delay would otherwise bring the game-over layout up over the new
        // run.
        _pendingGameOver?.Stop();
        Header.Active = Score.Node.Active = true;
        Title.Active = PlayButton.Active = MenuButtons.Active = DailyRewardButton.Active = false;
        _extras?.ShowGame();
    }

    private void ShowGameOverUI()
    {
        Header.Active = Score.Node.Active = true;
        Title.Active = false;
        // The badge depends on the score manager's flag at this moment, after the delay, and not
        // on the state when the game ended.
        NewBestScore.Active = _shop.Score.HasNewBestScore;
        if (_shop.Settings.PlaysGameOverAnimation)
            _scoreAnimator.Restart(ShopArt.GameOverState);
        PlayButton.Active = false;
        RestartButton.Active = MenuButtons.Active = true;
        HideSettingsUI();
        _extras?.ShowGameOver();
        // Comes after the extras have laid out their parts, and undoes the hiding above for games
        // that want the title back.
        if (_shop.Settings.ShowsTitleAtGameOver)
            Title.Active = true;
        ShowDailyRewardButton();
        if (_shareUIController is { } share)
        {
            // Fetched at each game over, because the sharer makes its texture at the first capture
            // and replaces it when the view's size changes. Without a sharer or a capture it is
            // null and the panel keeps its last image.
            share.ImageTexture = _shop.Screenshot?.CapturedScreenshot;
            share.Show();
        }
    }

    /// <summary>
    /// A disabled daily reward keeps the button hidden in the start and game-over layouts alike.
    /// </summary>
    private void ShowDailyRewardButton() => DailyRewardButton.Active = !_shop.DailyReward.Disable;

    private void ShowRewardUI(int reward)
    {
        // The panel starts hidden and Reward does not show it, so it is activated here.
        _shop.RewardUI.Panel.Active = true;
        _shop.RewardUI.Reward(reward);
    }

    /// <summary>
    /// Both buttons call the same toggle; showing just one of them makes the pair look like a
    /// single switch.
    /// </summary>
    private void UpdateSoundButtons()
    {
        var off = _shop.Sounds.IsSoundOff();
        (_soundOnButton.Active, _soundOffButton.Active) = (!off, off);
    }

    private void UpdateMusicButtons()
    {
        var off = _shop.Sounds.IsMusicOff();
        (_musicOnButton.Active, _musicOffButton.Active) = (!off, off);
    }

    /// <summary>
    /// Other states leave the layout as it is. A return to Playing runs ShowGameUI again, which
    /// only sets the same flags and stops a waiting game over.
    /// </summary>
    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.GameOver)
            _pendingGameOver = Run(ShowGameOverAfter(_shop.Settings.GameOverDelay));
        else if (state == GameState.Playing)
            ShowGameUI();
    }

    private IEnumerable<Wait> ShowGameOverAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        ShowGameOverUI();
    }

    /// <summary>
    /// The new score is not written here, since OnUpdate fills the label; the event only starts the
    /// animation.
    /// </summary>
    private void OnScoreUpdated(int newScore)
    {
        if (_shop.Settings.AnimatesNewScore)
            _scoreAnimator.Restart(ShopArt.NewScore);
    }

    /// <summary>
    /// Looks the carousel up at the click, because the button is made before Carousel is assigned.
    /// </summary>
    private void SelectCharacter() => Carousel.SelectCharacter();

    private void UnlockCharacter() => Carousel.UnlockCharacter();

    /// <summary>
    /// A null trigger means that the game has no animation for that state of the gift button.
    /// </summary>
    private void Fire(string? trigger)
    {
        if (trigger is not null)
            _dailyRewardAnimator.SetTrigger(trigger);
    }

    /// <summary>A button that plays the shop's own click.</summary>
    private Node Button(string caption, Action? action, Sprite icon, Color colour, string? name = null)
    {
        var button = Ui.Button(
            caption,
            () =>
            {
                // The click comes before the action, and is heard even where the action then does
                // nothing, as with a gift that is not due.
                ButtonClickSound();
                action?.Invoke();
            },
            icon,
            colour
        );
        // Clears the button's own sound, so that only the shop's click is played.
        button.Sound = null;
        return name is null ? button.Node : button.Named(name).Node;
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Both layouts are built by position, so a new or moved value must change in the two lists as
    /// well. Title, Score, Badge and ShopTitle count from the top, where negative is down; Play,
    /// Menu, Reward, Buy and Back count up from the foot; Carousel and Price are offsets from the
    /// centre.
    /// </summary>
    private sealed record Layout(
        float Title,
        float Score,
        float Badge,
        float Play,
        float Menu,
        float Reward,
        float ShopTitle,
        float Carousel,
        float Price,
        float Buy,
        float Back,
        float CarouselScale
    );
}
