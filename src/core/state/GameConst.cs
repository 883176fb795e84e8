namespace Lumora.Core;

/// <summary>Storage keys and texts that several screens share.</summary>
public static class GameConst
{
    /// <summary>Settings key: 1 once the software declaration is accepted.</summary>
    public const string MyUserStatement = "MyUserStatement";

    /// <summary>Settings key: the scene that the app starts in.</summary>
    public const string InitHomePage = "InitHomePage";

    /// <summary>Protected entry: the login token.</summary>
    public const string MyUserAutomaticLogin = "MyUserAutomaticLogin";

    /// <summary>Protected entry: the phone number.</summary>
    public const string MyUserAutomaticPhone = "MyUserAutomaticPhone";

    /// <summary>Settings key: the chosen music track.</summary>
    public const string BgmSelectDropdownBgm = "BgmSelectDropdownBgm";

    public const string WebInProgress = "网络无法访问,服务器响应慢";
    public const string WebSuccess = "访问成功地址:";
    public const string WebConnectionError = "网络连接无法请求,检测没有移动网络";
    public const string WebProtocolError = "网络协议错误,刷新网络连接";
    public const string WebDataProcessingError = "网络接收数据丢失,截图联系服务老师";
    public const string WebNull = "无网络状态";

    /// <summary>The main scene, and the main asset package.</summary>
    public const string MainPackageName = "HomePage";

    public const string LoginPhone = "检测手机号为空！";
    public const string LoginEmail = "检测邮箱为空！";
    public const string LoginCode = "检测验证码为空！";
    public const string LoginPasswordNull = "检测密码为空！";

    /// <summary>In seconds.</summary>
    public const float VRGameOverTime = 2;
}
