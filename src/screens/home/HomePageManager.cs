namespace Lumora.Screens.Home;

/// <summary>The last home reply, for the home page and the personal centre.</summary>
public sealed class HomePageManager
{
    /// <summary>Empty until the first reply.</summary>
    public HomePageConfig.UserHomeResult HomePageResult { get; private set; } = new();

    /// <summary>The nickname, or the phone number for want of one.</summary>
    public string DisplayName => HomePageResult.NickName == "" ? HomePageResult.Phone : HomePageResult.NickName;

    public void InitHomeUserInfo(HomePageConfig.UserHomeResult result)
    {
        HomePageResult = result;
        ServiceContact.Update(result.ServiceWorkWxUrl, result.ServiceWorkWxQrcodeImage);
    }

    /// <summary>Forgets the user, so that the next one never sees this name and phone.</summary>
    public void Clear() => HomePageResult = new();
}
