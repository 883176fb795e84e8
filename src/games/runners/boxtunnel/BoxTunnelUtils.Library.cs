using System.Security.Cryptography;
using System.Text;

namespace Lumora.Games.Runners.BoxTunnel;

public static partial class BoxTunnelUtils
{
    private const float ConnectionCheckSeconds = 5;

    /// <summary>The public page whose answer shows that the internet can be reached.</summary>
    public static string ConnectionCheckPage { get; set; } = "https://www.example.com/";

    public static void LoadLevel(string scene) => UtilityTool.SceneUtility.LoadScene(scene, false);

    /// <summary>True when a read stream to <see cref="ConnectionCheckPage"/> opens; it is closed again at once.</summary>
    public static bool CheckForInternetConnection()
    {
        try
        {
            using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(ConnectionCheckSeconds) };
            using var stream = client.GetStreamAsync(ConnectionCheckPage).GetAwaiter().GetResult();
            return stream is not null;
        }
        catch (Exception failure)
            when (failure
                    is HttpRequestException
                        or TaskCanceledException
                        or UriFormatException
                        or InvalidOperationException
                        or ArgumentException
            )
        {
            return false;
        }
    }

    /// <summary>Text hashing and cutting.</summary>
    public static class StringUtils
    {
        public static string Md5Sum(string text) =>
            Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text))).PadLeft(32, '0');

        /// <summary>The text after the start flag's first character up to the end flag, both searched from a place.</summary>
        public static string GetValueBetween(string input, string startFlag, string endFlag, int startPos = 0)
        {
            var start = input.IndexOf(startFlag, startPos, StringComparison.Ordinal);
            var end = input.IndexOf(endFlag, startPos, StringComparison.Ordinal);
            return input.Substring(start + 1, end - start - 1);
        }
    }

    /// <summary>Colours written as six hexadecimal digits.</summary>
    public static class ColorUtils
    {
        public static string ColorToHex(Color32 color) => $"{color.R:X2}{color.G:X2}{color.B:X2}";

        public static Color HexToColor(string hex) => new(Channel(hex, 0), Channel(hex, 2), Channel(hex, 4), 1);

        private static float Channel(string hex, int at) => Convert.ToByte(hex.Substring(at, 2), 16) / 255f;
    }
}
