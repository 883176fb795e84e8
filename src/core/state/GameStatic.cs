namespace Lumora.Core;

/// <summary>The login and play state that every scene shares. It lasts for the run; nothing here is stored.</summary>
public static class GameStatic
{
    public static bool IsLogin
    {
        get => State.IsLogin;
        set => State.IsLogin = value;
    }

    /// <summary>Whether a game shows its own start menu, rather than starting at once.</summary>
    public static bool IsGameMain
    {
        get => State.IsGameMain;
        set => State.IsGameMain = value;
    }

    /// <summary>Whether the in-app web page is shown upright.</summary>
    public static bool IsPortrait
    {
        get => State.IsPortrait;
        set => State.IsPortrait = value;
    }

    /// <summary>A start-up popup was closed; no other shows in this run.</summary>
    public static bool IsAdvertisement
    {
        get => State.IsAdvertisement;
        set => State.IsAdvertisement = value;
    }

    /// <summary>0 to 2 select easy to hard; 3 or more let a game ask.</summary>
    public static int GameTrainDifficulty
    {
        get => State.GameTrainDifficulty;
        set => State.GameTrainDifficulty = value;
    }

    /// <summary>0 both eyes, 1 the left eye only, 2 the right eye only.</summary>
    public static int VRCameraModel
    {
        get => State.VRCameraModel;
        set => State.VRCameraModel = value;
    }

    public static string? UserToken
    {
        get => State.UserToken;
        set => State.UserToken = value;
    }

    public static string? UserPhone
    {
        get => State.UserPhone;
        set => State.UserPhone = value;
    }

    /// <summary>The grating chosen on the grating settings screen.</summary>
    public static string? GratingId
    {
        get => State.GratingId;
        set => State.GratingId = value;
    }

    /// <summary>The address that the in-app web page opens.</summary>
    public static string? WebPageUrl
    {
        get => State.WebPageUrl;
        set => State.WebPageUrl = value;
    }

    /// <summary>The display name of the grating that the next training draws.</summary>
    public static string? GratingTitle
    {
        get => State.GratingTitle;
        set => State.GratingTitle = value;
    }

    /// <summary>The scene to return to when a training or a sub-screen ends; empty for the start scene.</summary>
    public static string PackageName
    {
        get => State.PackageName;
        set => State.PackageName = value;
    }

    public static UpdateMode UpdateMode
    {
        get => State.UpdateMode;
        set => State.UpdateMode = value;
    }

    public static InputModel InputModel
    {
        get => State.InputModel;
        set => State.InputModel = value;
    }

    public static ChannelType ChannelType
    {
        get => State.ChannelType;
        set => State.ChannelType = value;
    }

    private static Values State => Runtime.Current.Get<Values>();

    private sealed class Values
    {
        public bool IsLogin;
        public bool IsGameMain = true;
        public bool IsPortrait;
        public bool IsAdvertisement;
        public int GameTrainDifficulty = 1;
        public int VRCameraModel;
        public string? UserToken;
        public string? UserPhone;
        public string? GratingId;
        public string? WebPageUrl;
        public string? GratingTitle;
        public string PackageName = "";
        public UpdateMode UpdateMode = UpdateMode.OfflinePlayMode;
        public InputModel InputModel;
        public ChannelType ChannelType;
    }
}
