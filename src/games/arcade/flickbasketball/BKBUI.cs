/*
 * Copies the star count and the mode's title into two labels every frame, so a change shows up by
 * the next update without any event or refresh call.
 */
namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The head-up display: the stars owned and the title of the mode.</summary>
public sealed class BKBUI(BKBGameManager game, BKBBasketManager baskets, Label stars, Label gameMode) : Component
{
    public static string Title(BKBPlayMode mode) =>
        mode switch
        {
            BKBPlayMode.Endless => "zazu · 标准模式",
            BKBPlayMode.Sliding => "zazu · 滑动模式",
            BKBPlayMode.TimeChallenge => "zazu · 挑战模式",
            _ => "zazu",
        };

    protected override void OnUpdate()
    {
        // Read from the saved preferences each time, not from a cached count.
        stars.Text = $"{game.SavedStars}";
        gameMode.Text = Title(baskets.Mode);
    }
}
