namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>The game's easing rates, its boolean settings and its waits for an animation to play out.</summary>
public static partial class BoxTunnelUtils
{
    /// <summary>The game always takes the touch controls.</summary>
    public const bool IsMobile = true;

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

    /// <summary>Switches a panel off once its closing animation, of the given length, has played out.</summary>
    public static IEnumerable<Wait> WaitAnimationLengthThenDeactivate(Node panel, float length)
    {
        yield return Wait.Seconds(length);
        panel.Active = false;
    }

    private static float SmoothStep(float value)
    {
        var c = Math.Clamp(value, 0, 1);
        return 3 * c * c - 2 * c * c * c;
    }
}
