/*
 * Counts the stars of one level and ends it. The health component calls `CollectStar` for each
 * star touched; the last one schedules `LevelComplete`, which stops the chick, opens the win panel
 * and saves the unlocked level.
 */
namespace Lumora.Games.Jumpers.LevelPlatformer;

/// <summary>Lights a slot for each star caught; when every slot is lit the level is won a second later.</summary>
public sealed class StarManager(
    Sprite collectedStarSprite,
    Sprite uncollectedStarSprite,
    IReadOnlyList<Image> starSlots,
    Dialog winPanel,
    PlayerMovement playerMovement
) : Component
{
    public const float CompleteDelay = 1;

    public int StarsCollected { get; private set; }
    public IReadOnlyList<Image> StarSlots => starSlots;

    protected override void OnStart()
    {
        foreach (var slot in starSlots)
            slot.Sprite = uncollectedStarSprite;
        winPanel.Close();
    }

    public void CollectStar()
    {
        // Past the last slot nothing happens, which keeps the index below in range and the win
        // from being scheduled twice.
        if (StarsCollected >= starSlots.Count)
            return;
        // The count before the increment is the index of the next unlit slot.
        starSlots[StarsCollected].Sprite = collectedStarSprite;
        starSlots[StarsCollected].Node.TweenScale(1.3f, 0.12f).Looped(2, LoopStyle.Yoyo);
        StarsCollected++;
        if (StarsCollected == starSlots.Count)
            After(CompleteDelay, LevelComplete);
    }

    public void LevelComplete()
    {
        playerMovement.Enabled = false;
        winPanel.Open();
        Audio.Play(LevelPlatformerArt.Win);
        var skin = LevelPlatformerSkin.Of(Scenes.Active.Name);
        if (skin is null)
            return;
        var current = Prefs.GetInt(skin.CurrentLevelKey);
        // Winning level 2 with 2 unlocked stores 3; replaying level 0 then leaves the 3, so
        // progress does not go back.
        if (current >= Prefs.GetInt(skin.UnlockLevelKey))
            Prefs.SetInt(skin.UnlockLevelKey, current + 1);
    }
}
