using System.Globalization;

namespace Lumora.Games.RedBlue.CakeBaking;

/// <summary>
/// The baking, stage by stage: pick the foods on the checklist from the tray (three wrong picks end the game), mix in
/// seven steps with the egg, eggbeater and milk buttons, drag the bowl to the oven, and set the oven's temperature and
/// time to the recipe's. Both right show the success picture, anything else the failure picture.
/// </summary>
public sealed class CakeBakingManager : Component
{
    public const int Chances = 3;
    public const float StepSeconds = 2;

    /// <summary>The steps after which the egg comes back: five eggs with the first, then the eggbeater and the milk.</summary>
    public const int EggSteps = 4;

    public const int MixingSteps = 7;

    private readonly CakeView _view;
    private readonly BlinkManager _blink;
    private readonly List<TrayFood> _foods = [];
    private readonly Toggle?[] _checklist = new Toggle?[CakeBakingArt.Foods.Count];
    private int _error = Chances;

    public CakeBakingManager(CakeView view, BlinkManager blink)
    {
        (_view, _blink) = (view, blink);
        FoodData = [.. CakeBakingArt.Foods.Select((food, id) => new OneFood(id, food.Right, CakeBakingArt.Food(id)))];
        if (IsRestart)
            Scenes.Active.Add("AutoStart").Add(new Hooks { WhenStarted = GameStart, Order = int.MaxValue });
        else
            _view.MainPanel.Open();
    }

    /// <summary>Whether the next load of the scene starts play at once; it lasts for the whole run of the app.</summary>
    public static bool IsRestart
    {
        get => Runtime.Current.Get<Flags>().IsRestart;
        private set => Runtime.Current.Get<Flags>().IsRestart = value;
    }

    public CakeView View => _view;
    public List<OneFood> FoodData { get; }
    public IReadOnlyList<TrayFood> Foods => _foods;

    /// <summary>While picking, the right foods still to pick; while mixing, the step.</summary>
    public int GameIndex { get; private set; }

    public int RecipeTemperature { get; private set; } = 160;
    public int RecipeMinutes { get; private set; } = 40;
    public int EnteredTemperature { get; private set; }
    public int EnteredMinutes { get; private set; }
    public bool IsOver => _view.OverPanel.IsOpen;
    public bool IsBaked { get; private set; }

    /// <summary>Chances left; at exactly 0 the game ends.</summary>
    public int Error
    {
        get => _error;
        set
        {
            _error = value;
            if (value == 0)
                GameOver();
            _view.TextError.Text = string.Format(CultureInfo.InvariantCulture, "{0}", value);
        }
    }

    /// <summary>The start button, and the start after a restart.</summary>
    public void GameStart()
    {
        _view.MainPanel.Close();
        _blink.GameStart();
        Picking();
    }

    public static void BackOrRestart(bool isRestart)
    {
        IsRestart = isRestart;
        GameScenes.Restart();
    }

    public static void ToggleMusic(bool isOn) => Audio.Volume = isOn ? 1 : 0;

    public void Picking()
    {
        _view.Show(_view.PickingPanel);
        for (var n = FoodData.Count; n >= 2; n--)
        {
            var k = Rng.Range(0, n);
            (FoodData[k], FoodData[n - 1]) = (FoodData[n - 1], FoodData[k]);
        }
        for (var i = 0; i < FoodData.Count; i++)
        {
            var food = FoodData[i];
            var button = _view.Food(i);
            button.Set(food.ID, food.Right, food.Sprite);
            _foods.Add(button);
            if (!food.Right)
                continue;
            var row = _view.Checklist[GameIndex];
            row.Image.Sprite = food.Sprite;
            row.Image.Color = Rng.Chance(0.5f) ? Color.Red : Color.Blue;
            row.Node.Active = true;
            _checklist[food.ID] = row.Toggle;
            GameIndex++;
        }
    }

    /// <summary>A food was tapped: a right one ticks its row, a wrong one costs a chance.</summary>
    internal void Picked(TrayFood food)
    {
        if (!food.IsRight)
        {
            Error--;
            return;
        }
        if (_checklist[food.FoodID] is { } toggle)
            toggle.IsOn = true;
        GameIndex--;
        if (GameIndex == 0)
            _view.PickingNext.Node.Active = true;
    }

    /// <summary>The picking's next button: on to mixing.</summary>
    public void StartMixing() => _view.Show(_view.MixingPanel);

    /// <summary>The egg, eggbeater and milk buttons: the step shows 2 s later.</summary>
    public void MixTapped() => After(StepSeconds, SetEggbeaterImage);

    /// <summary>The mixing's next button: on to the oven.</summary>
    public void StartOven() => _view.Show(_view.OvenPanel);

    /// <summary>Opens the oven's settings with a recipe drawn anew.</summary>
    public void RandomTemperatureAndTime()
    {
        RecipeTemperature = 160 + 5 * Rng.Range(0, 5);
        RecipeMinutes = 40 + 5 * Rng.Range(0, 4);
        _view.Temperature.Text = string.Format(CultureInfo.InvariantCulture, "{0}°C", RecipeTemperature);
        _view.Time.Text = string.Format(CultureInfo.InvariantCulture, "{0}分钟", RecipeMinutes);
        _view.Show(_view.SettingPanel);
        ShowValue();
    }

    public void EnterTemperatureDigit(int i)
    {
        var entry = EnteredTemperature * 10 + i;
        if (entry < 1000)
            EnteredTemperature = entry;
        ShowValue();
    }

    public void DeleteTemperatureDigit()
    {
        EnteredTemperature /= 10;
        ShowValue();
    }

    /// <summary>Dial position 0 to 11: five minutes a step, the pointer turned clockwise by 30 degrees a step.</summary>
    public void EnterMinutes(int i)
    {
        _view.TimePointer.LocalAngles = new(0, 0, -30 * i);
        EnteredMinutes = 5 * i;
        _view.TimeValue.Text = string.Format(CultureInfo.InvariantCulture, "{0}分钟", EnteredMinutes);
    }

    public void CheckPressed()
    {
        _view.OkButton.Interactable = false;
        After(StepSeconds, GameOver);
    }

    public void GameOver()
    {
        if (IsOver)
            return;
        IsBaked = EnteredTemperature == RecipeTemperature && EnteredMinutes == RecipeMinutes;
        _view.SuccessImage.Node.Active = IsBaked;
        _view.FailureImage.Node.Active = !IsBaked;
        _view.OverTitle.Text = IsBaked ? "蛋糕烤好啦！" : "蛋糕没烤好";
        _view.OverPanel.Open();
        Audio.Play(IsBaked ? CakeBakingArt.Done : CakeBakingArt.Failed);
    }

    private void SetEggbeaterImage()
    {
        var n = GameIndex;
        if (n < EggSteps)
            CakeView.SwitchOn(_view.EggButton, true);
        else if (n == EggSteps)
        {
            _view.ReminderImage.Sprite = CakeBakingArt.WhiskSprite;
            CakeView.SwitchOn(_view.EggbeaterButton, true);
        }
        else if (n == EggSteps + 1)
        {
            _view.ReminderImage.Sprite = CakeBakingArt.MilkSprite;
            CakeView.SwitchOn(_view.MilkButton, true);
        }
        else if (n == MixingSteps - 1)
            _view.NextButton.Node.Active = true;
        if (n < CakeBakingArt.MixingSprites.Count)
            _view.EggbeaterImage.Sprite = CakeBakingArt.MixingSprites[n];
        GameIndex++;
    }

    private void ShowValue() =>
        _view.Value.Text = string.Format(CultureInfo.InvariantCulture, "{0}°C", EnteredTemperature);

    /// <summary>A food of the tray: its ID, whether it is on the checklist, and its picture.</summary>
    public sealed record OneFood(int ID, bool Right, Sprite Sprite);

    private sealed class Flags
    {
        public bool IsRestart { get; set; }
    }
}
