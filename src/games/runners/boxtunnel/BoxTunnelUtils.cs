namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>The game's easing rates and its boolean settings.</summary>
public static class BoxTunnelUtils
{
    /// <summary>s² × value, with s the smooth step of the clamped value; a rate of 1 or more comes back unchanged.</summary>
    public static float EaseLerp(float value)
    {
        var s = SmoothStep(value);
        return s * s * value;
    }

    /// <summary>u × s(u), with u = s(value) × value.</summary>
    public static float EaseLerpExtreme(float value)
    {
        var u = SmoothStep(value) * value;
        return u * SmoothStep(u);
    }

    public static bool SetBool(string name, bool value)
    {
        Prefs.SetInt(name, value ? 1 : 0);
        return true;
    }

    public static bool GetBool(string name, bool defaultValue = false) => Prefs.GetInt(name, defaultValue ? 1 : 0) == 1;

    private static float SmoothStep(float value)
    {
        var c = Math.Clamp(value, 0, 1);
        return 3 * c * c - 2 * c * c * c;
    }
}
