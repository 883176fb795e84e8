namespace Lumora.Screens;

/// <summary>The customer-service link and its QR code, which the home page and the hubs learn from their replies.</summary>
public static class ServiceContact
{
    /// <summary>An empty value leaves the one that is known.</summary>
    public static void Update(string link, string qrCodeUrl)
    {
        if (link != "")
            HttpsConfig.ServiceUrl = link;
        if (qrCodeUrl != "")
            HttpsConfig.ServiceImgUrl = qrCodeUrl;
    }
}
