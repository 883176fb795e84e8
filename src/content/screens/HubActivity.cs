namespace Lumora.Content;

/// <summary>A banner of the amblyopia hub.</summary>
/// <param name="Picture">A name in the picture library.</param>
/// <param name="Popup">How often it comes up by itself; null for never.</param>
public sealed record HubActivity(
    string Id,
    string Title,
    string Text,
    string Picture,
    string Jump,
    PopupFrequency? Popup = null
)
{
    public static IReadOnlyList<HubActivity> All { get; } =
    [
        new(
            "stars",
            "天天领星星",
            "签到、完成训练，都能得到星星",
            "glowing-star",
            "Scene:TaskAchievement",
            PopupFrequency.SevenDay
        ),
        new("outdoors", "到户外去玩", "每天在户外活动两小时", "kite", "WarningTip:练完眼睛，和家人出去走一走吧！"),
    ];

    public string PicturePath => $"/Texture/Activity/{Id}.png";
}
