/*
 * Holds the text of the shop screens: the title, the how-to and the character button differ by
 * game, while the constants are shared.
 */
namespace Lumora.Games.Runners.Kits;

/// <summary>The words of a game's shop screens.</summary>
public sealed record ShopCaptions(string Title, string HowTo, string CharacterButton)
{
    public const string Play = "开始游戏";
    public const string Restart = "再玩一次";
    public const string Settings = "设置";
    public const string Select = "选择";
    public const string Selected = "已选择";
    public const string Unlock = "购买";
    /// <summary>
    /// Tells the player that the coins fall short.
    /// </summary>
    public const string Locked = "金币不够";
    public const string Back = "返回";
    public const string Best = "最高分";
    public const string Sound = "音效";
    public const string Music = "音乐";
    public const string Close = "关闭";
}
