namespace Lumora.Screens;

/// <summary>The customer-service link and its QR code, which the home page and the hubs learn from their replies.</summary>
public static class ServiceContact
{
    private const string Caption = "联系老师";

    /// <summary>An empty value leaves the one that is known.</summary>
    public static void Update(string link, string qrCodeUrl)
    {
        if (link != "")
            HttpsConfig.ServiceUrl = link;
        if (qrCodeUrl != "")
            HttpsConfig.ServiceImageUrl = qrCodeUrl;
    }

    public static void OpenServiceLink() => ExternalLink.Open(HttpsConfig.ServiceUrl);

    /// <summary>The link as a header's chip.</summary>
    public static Button Chip() => Page.Chip(Caption, "teacher", OpenServiceLink);

    /// <summary>The link as a panel's button.</summary>
    public static PushButton Button(string caption = Caption, Color? colour = null) =>
        Ui.Button(caption, OpenServiceLink, Icons.User, colour);
}
