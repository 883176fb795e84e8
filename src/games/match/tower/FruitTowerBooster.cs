/*
 * Keeps one booster's charges in Prefs under its name, so each read and write of Count goes to
 * storage and nothing is cached here. Selecting and deselecting only raise events; within this
 * class UseBooster alone spends a charge.
 */
namespace Lumora.Games.Match.Tower;

/// <summary>A booster: its stored charges, shown on its button with a plus when none are left, and its events.</summary>
public sealed class FruitTowerBooster(
    string name,
    Label countText,
    Node plusButton,
    AudioClip boosterSound,
    FruitTowerManagers managers
)
{
    public const string KeyPrefix = "FruitTowerBooster_";

    public string Name { get; } = name;
    public Label CountText { get; } = countText;
    public Node PlusButton { get; } = plusButton;
    public AudioClip BoosterSound { get; } = boosterSound;

    public event Action? OnBoosterSelected;
    public event Action? OnBoosterUnselected;
    public event Action? OnBoosterUsed;

    /// <summary>
    /// Reading also switches the plus sign, so UpdateCountText, which reads Count, refreshes the
    /// whole button.
    /// </summary>
    public int Count
    {
        get
        {
            var count = Prefs.GetInt(KeyPrefix + Name, 0);
            PlusButton.Active = count < 1;
            return count;
        }
        set
        {
            Prefs.SetInt(KeyPrefix + Name, value);
            PlusButton.Active = value < 1;
            UpdateCountText();
        }
    }

    public void UpdateCountText() => CountText.Text = $"{Count}";

    public void SelectBooster()
    {
        if (Count < 1)
            return;
        OnBoosterSelected?.Invoke();
    }

    public void DeselectBooster() => OnBoosterUnselected?.Invoke();

    public bool UseBooster()
    {
        if (Count <= 0)
            return false;
        // Listeners run before the charge is taken: with 1 left they still read 1, then Count
        // falls to 0 and the plus appears.
        OnBoosterUsed?.Invoke();
        Count--;
        managers.Audio.PlaySound(BoosterSound, 1, 1, FruitTowerAudioManager.SoundLife);
        return true;
    }
}
