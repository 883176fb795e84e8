using System.Globalization;

namespace Lumora.Games.Arcade.StoneCannon;

/// <summary>The upgrade panel: coins buy a shorter fire interval and a stronger bullet for the next games.</summary>
public sealed class UpgradeManager : Component
{
    public const float IncreaseSpeedValue = 0.0005f;
    public const int IncreasePowerValue = 1;
    public const int MaxSpeedLevel = 100;
    public const int MaxPowerLevel = 999;
    public const int PricePerLevel = 100;

    /// <summary>Large, since the panel stands on the upright screen, which the window shows smaller.</summary>
    private const float LabelSize = 52;

    private const float ButtonWidth = 400;
    private const float ButtonHeight = 170;

    private readonly GameManager _gameManager;
    private readonly Label _coinsCountText = Ui.Label("", LabelSize);
    private readonly Label _speedTab = Ui.Label("", LabelSize);
    private readonly Label _powerTab = Ui.Label("", LabelSize);
    private readonly PushButton _speedButton;
    private readonly PushButton _powerButton;
    private int _shootSpeedPrice = 50;
    private int _shootPowerPrice = 100;

    public UpgradeManager(GameManager gameManager)
    {
        _gameManager = gameManager;
        _speedButton = Ui.Button("", UpgradeSpeedAbility, Icons.FastForward, Theme.Orange);
        _powerButton = Ui.Button("", UpgradePowerAbility, Icons.Bolt, Theme.Violet);
        Panel = Ui.Panel(
                Ui.Row(Ui.Picture(Pictures.Get("coin"), 72), _coinsCountText).Spaced(16),
                Ui.Row(Column("开火速度", _speedTab, _speedButton), Column("威力", _powerTab, _powerButton)).Spaced(32)
            )
            .Named("Upgrades");
    }

    public Node Panel { get; }
    public PushButton SpeedButton => _speedButton;
    public PushButton PowerButton => _powerButton;
    public string SpeedCaption => _speedButton.Text;
    public string PowerCaption => _powerButton.Text;
    public string SpeedTab => _speedTab.Text;
    public string PowerTab => _powerTab.Text;
    public string CoinsText => _coinsCountText.Text;

    /// <summary>The fire speed level, in single precision as the saved interval gives it.</summary>
    public static float SpeedLevel(float interval) => (StoneCannonData.StartInterval - interval) / IncreaseSpeedValue;

    public static float PowerLevel(int power) => (float)(power - StoneCannonData.StartPower) / IncreasePowerValue;

    public void UpgradeSpeedAbility()
    {
        Log.Info("开火速度");
        var coins = StoneCannonData.GetCoinsCount();
        if (coins < _shootSpeedPrice)
            return;
        PlaySound(StoneCannonArt.Upgrade);
        StoneCannonData.SetShootSpeed(StoneCannonData.GetShootSpeed() - IncreaseSpeedValue);
        StoneCannonData.SetCoinsCount(coins - _shootSpeedPrice);
        UpdateSpeedText();
        UpdateCoinsText();
    }

    public void UpgradePowerAbility()
    {
        Log.Info("威力");
        var coins = StoneCannonData.GetCoinsCount();
        if (coins < _shootPowerPrice)
            return;
        PlaySound(StoneCannonArt.Upgrade);
        StoneCannonData.SetShootPower(StoneCannonData.GetShootPower() + IncreasePowerValue);
        StoneCannonData.SetCoinsCount(coins - _shootPowerPrice);
        UpdatePowerText();
        UpdateCoinsText();
    }

    public void UpdateSpeedText() =>
        _shootSpeedPrice = Show(SpeedLevel(StoneCannonData.GetShootSpeed()), MaxSpeedLevel, _speedButton, _speedTab);

    public void UpdatePowerText() =>
        _shootPowerPrice = Show(PowerLevel(StoneCannonData.GetShootPower()), MaxPowerLevel, _powerButton, _powerTab);

    public void UpdateCoinsText()
    {
        var coins = ShortNumber.Of(StoneCannonData.GetCoinsCount());
        _coinsCountText.Text = coins;
        _gameManager.GameBase.SetValueText(1, coins);
    }

    public static void PlaySound(AudioClip? clip)
    {
        if (clip is not null)
            Audio.Play(clip);
    }

    protected override void OnStart()
    {
        UpdateSpeedText();
        UpdatePowerText();
        _coinsCountText.Text = ShortNumber.Of(StoneCannonData.GetCoinsCount());
    }

    /// <summary>
    /// The price of the next level and the captions. The level is rounded to the nearest whole number for its label, as
    /// rounding up shows one level too many when the saved interval lies a hair below a step.
    /// </summary>
    private static int Show(float level, int maximum, PushButton button, Label tab)
    {
        var price = (int)level * PricePerLevel;
        if (level >= maximum)
        {
            button.Text = "无法升级\n等级最大";
            button.Interactable = false;
            tab.Text = "等级：Max";
            return price;
        }
        button.Text = "点击升级\n" + price.ToString(CultureInfo.InvariantCulture) + "金币";
        tab.Text = string.Format(CultureInfo.InvariantCulture, "等级：{0}", (int)MathF.Round(level));
        return price;
    }

    private static Node Column(string caption, Label tab, PushButton button) =>
        Ui.Column(Ui.Label(caption, LabelSize), tab, button.Sized(ButtonWidth, ButtonHeight)).Spaced(12);
}
