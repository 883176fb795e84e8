namespace Lumora.Server;

/// <summary>Keeps each stored text to a length that fits what it holds, far below the cap on a request's size.</summary>
internal static class TextLimits
{
    /// <summary>A short answer or a number with its unit.</summary>
    public const int Short = 20;

    /// <summary>A sentence or two.</summary>
    public const int Sentences = 500;

    /// <summary>A description made by the app, such as that of the device.</summary>
    public const int Description = 4000;

    /// <summary>Refuses the request with the message when any of the texts is longer.</summary>
    public static void Check(int longest, string message, params string[] texts)
    {
        if (texts.Any(text => text.Length > longest))
            throw new Refusal(message);
    }
}
