namespace Lumora.Api;

/// <summary>Where files lie on the content server. Every path starts with "/" and follows the content base.</summary>
public static class ContentPaths
{
    public const string Platform = "Android";
    public const string GifFolder = "/Texture/Gif/";
    public const string AudioFolder = "/AudioPlayer/";
    public const string VideoFolder = "/VideoPlayer/";
    public const string PackagesFolder = "/Pakvo/" + Platform + "/";

    public const string SplashIcon = GifFolder + "PowerOn0.gif";
    public const string SplashTitle = GifFolder + "PowerOn1.gif";
    public const string SplashSound = AudioFolder + "System/PowerOn.mp3";
    public const string Spinner = GifFolder + "WaitRequest.gif";
    public const string LoadingScene = GifFolder + "LoadScene.gif";
    public const string LoadingFailed = GifFolder + "Message.gif";
    public const string PersonalEntry = GifFolder + "Personal.gif";
    public const string LoginEntry = GifFolder + "OnLogin.gif";
    public const string QuestionnairePrompt = AudioFolder + "Windows/condition.mp3";
    public const string PlaceholderVideo = VideoFolder + "Model/NotDone.mp4";
    public const string AstigmatismTrainingHelpVideo = VideoFolder + "Astigmatism/AstiTrainHelp.mp4";
    public const string WarmEyesVideo = VideoFolder + "Model/WarmEyes.mp4";
    public const string FatigueIntroductionVideo = VideoFolder + "Myopia/FatigueIntroduction.mp4";
    public const string CardSizeVideo = VideoFolder + "Myopia/FatigueSize_1.mp4";
    public const string TestDistanceVideo = VideoFolder + "Myopia/FatigueDistance.mp4";

    /// <summary>An in-app page whose buttons send each of the four page messages.</summary>
    public const string HelpPage = "/Pages/help.html";

    /// <summary>The video that introduces a zone.</summary>
    public static string Intro(Zone zone) => $"{VideoFolder}Intro/{zone}.mp4";

    /// <summary>The zone's animal on the home page.</summary>
    public static string ZonePicture(Zone zone) => $"{GifFolder}{zone}Char.gif";

    /// <summary>A tile of a zone hub. Only the amblyopia hub has <see cref="HubTile.Expand"/> and <see cref="HubTile.Gratings"/>.</summary>
    public static string Tile(Zone zone, HubTile tile) =>
        $"{GifFolder}{zone}/"
        + zone switch
        {
            Zone.Amblyopia => tile == HubTile.Expand ? "ExpandGig.gif" : $"{FileWord(tile)}Gif.gif",
            Zone.Astigmatism => $"Asti{FileWord(tile)}Gif.gif",
            Zone.Myopia => $"Myo{FileWord(tile)}Gif2.gif",
            _ => $"{zone}{FileWord(tile)}Gif.gif",
        };

    // The gratings tile's pictures were named for a raster before the tile was.
    private static string FileWord(HubTile tile) => tile == HubTile.Gratings ? "Raster" : tile.ToString();

    /// <summary>The picture of a main course of the astigmatism screen, counted from 1.</summary>
    public static string AstigmatismCourse(int number) => $"{GifFolder}AstiModule{number}.gif";

    /// <summary>The picture of a main course of the myopia screen, counted from 1; number 6 is the fatigue test's.</summary>
    public static string MyopiaCourse(int number) => $"{GifFolder}MyopiaCours_{number}.gif";

    /// <summary>A field-broadening video, counted from 0.</summary>
    public static string BroadenHorizonsVideo(int number) => $"{VideoFolder}Myopia/BroadenHorizons-{number}.mp4";

    public static string RelaxationVideo(string scene) => $"{VideoFolder}AudioVideo/{scene}.mp4";

    public static string RelaxationAudio(string scene) => $"{AudioFolder}AudioVideo/{scene}.mp3";

    /// <summary>The afterimage relaxation videos, by the number that the program stores.</summary>
    public static IReadOnlyList<string> AfterimageVideos { get; } =
    [
        VideoFolder + "AfterimageRelaxation/StarrySky.mp4",
        VideoFolder + "AfterimageRelaxation/BalloonVortex.mp4",
        VideoFolder + "AfterimageRelaxation/UnderwaterWorld.mp4",
    ];

    /// <summary>The cover, narration and video of a picture book.</summary>
    public static EpisodeListing PictureBook(string key) =>
        new(
            $"/Texture/PictureBook/{key}.png",
            $"{AudioFolder}PictureBook/{key}.mp3",
            $"{VideoFolder}PictureBook/{key}.mp4"
        );

    /// <summary>A track of <see cref="MusicTracks"/>, counted from 1.</summary>
    public static string Music(int track) => $"{AudioFolder}GameBgm/bgm{track}.mp3";

    /// <summary>"agreement", "privacy" or "logout".</summary>
    public static string Policy(string name) => $"/TextAsset/AgreementPolicy/{name}.txt";

    /// <summary>A <see cref="PictureBundle"/>: a skin or a grating.</summary>
    public static string Bundle(string name, string group = "Common") => $"/AssetBundle/{group}/{Platform}/{name}";

    /// <summary>The folder of an asset package; <see cref="PackageManifest"/> names the files in it.</summary>
    public static string Package(string appVersion, string packageName) =>
        $"{PackagesFolder}{appVersion.Replace(".", "")}/{packageName}";
}
