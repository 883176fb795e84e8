namespace Lumora.Api;

/// <summary>What the app reports about the device after a login.</summary>
public static class BasicInfoConfig
{
    public sealed record DevicesInfoRequest
    {
        /// <summary>The description as JSON text.</summary>
        public string Devices { get; set; } = "";

        /// <summary>The same as readable lines.</summary>
        public string Other { get; set; } = "";
        public string Version { get; set; } = "";
    }
}
