namespace Lumora.Games.Arcade.FlickBasketball;

/// <summary>The head-up display: the stars owned and the title of the mode.</summary>
public sealed class Hud(GameManager game, BasketManager baskets, Label stars, Label gameMode) : Component
{
    public static string Title(PlayMode mode) =>
        mode switch
        {
            PlayMode.Endless => "zazu · 标准模式",
            PlayMode.Sliding => "zazu · 滑动模式",
            PlayMode.TimeChallenge => "zazu · 挑战模式",
            _ => "zazu",
        };

    protected override void OnUpdate()
    {
        stars.Text = $"{game.SavedStars}";
        gameMode.Text = Title(baskets.Mode);
    }
}
