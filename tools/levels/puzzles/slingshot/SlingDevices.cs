/*
 * Decides from a level's index and a random source which devices it is built round and how many
 * throws it has, and sorts devices into the groups that tell SlingPlan how to build them.
 * SlingPlan takes the devices from For first and then hands them to Shots, because a switch among
 * them changes the count. The group tests look at the device alone and keep no state.
 */
using Lumora.Games.Puzzles.Slingshot;

namespace Lumora.Levels.Puzzles.Slingshot;

/// <summary>What a level is built round, beside its pins.</summary>
internal enum SlingDevice
{
    /// <summary>
    /// Has to stay first, with value 0: Cycle skips the first value, and SlingPlan gets Plain from
    /// FirstOrDefault when a level has no pin style.
    /// </summary>
    Plain,
    Bouncer,
    Holder,
    Bubble,
    Bomb,
    Teleporter,
    SwitchGate,
    Chained,
    Fan,
    Magnet,
    CircleHolder,
    Laser,
    SwitchAppear,
    Cannon,
    TeleportPin,
    Spinner,
    SwitchFanStart,
    Flipper,
    Mover,
    SwitchCannon,
    Bar,
    SwitchFanStop,
    SwitchSlider,
    SwitchSpinner,
}

/// <summary>Which devices a level gets and how many throws it is laid out for.</summary>
internal static class SlingDevices
{
    private const int PlainLevels = 10;
    /// <summary>
    /// Follows the order of the enum, so a member added or moved shifts the first device of the
    /// levels after it.
    /// </summary>
    private static readonly SlingDevice[] Cycle = [.. Enum.GetValues<SlingDevice>().Skip(1)];

    public static IEnumerable<SlingDevice> For(int index, RandomSource random)
    {
        if (index < PlainLevels)
        {
            yield return SlingDevice.Plain;
            yield break;
        }
        // Cycle holds 23 devices, so index 10 gets Bouncer, 11 gets Holder and 33 starts over with
        // Bouncer.
        var first = Cycle[(index - PlainLevels) % Cycle.Length];
        yield return first;
        var extra =
            index >= 170 ? 2
            : index >= 80 ? 1
            : 0;
        var taken = new HashSet<SlingDevice> { first };
        for (var added = 0; added < extra; added++)
        {
            // A draw that repeats a device or breaks the rule below is not drawn again, so a late
            // level can end up with fewer extras than planned.
            var next = Cycle[random.Range(0, Cycle.Length)];
            // One switch and one way of carrying pins to a level.
            if (
                taken.Add(next)
                && !(IsSwitch(next) && taken.Count(IsSwitch) > 1)
                && !(IsPinStyle(next) && taken.Count(IsPinStyle) > 1)
            )
                yield return next;
        }
    }

    public static int Shots(int index, IReadOnlyList<SlingDevice> devices, RandomSource random)
    {
        if (index < 5)
            return 1;
        // A switch needs at least two throws, one to strike it and one to use what it changed; the
        // upper bound is left out, so this gives 2 or 3.
        if (devices.Any(IsSwitch))
            return random.Range(2, 4);
        return index < 40 ? random.Range(1, 3) : random.Range(2, 4);
    }

    /// <summary>
    /// Goes by the member's name, so a new switch device must begin with Switch and no other device
    /// may.
    /// </summary>
    public static bool IsSwitch(SlingDevice device) => device.ToString().StartsWith("Switch", StringComparison.Ordinal);

    /// <summary>A device that the second throw meets, after the first has struck its switch.</summary>
    public static bool IsSwitchPathTarget(SlingDevice device) =>
        device
            is SlingDevice.SwitchGate
                or SlingDevice.SwitchAppear
                or SlingDevice.SwitchFanStart
                or SlingDevice.SwitchFanStop;

    public static bool IsPathDevice(SlingDevice device) =>
        device is SlingDevice.Bouncer or SlingDevice.Bubble or SlingDevice.Teleporter or SlingDevice.Fan;

    public static bool IsHazard(SlingDevice device) =>
        device
            is SlingDevice.Bomb
                or SlingDevice.Magnet
                or SlingDevice.Laser
                or SlingDevice.Spinner
                or SlingDevice.Bar
                or SlingDevice.Flipper;

    public static bool IsPinStyle(SlingDevice device) =>
        device
            is SlingDevice.Holder
                or SlingDevice.CircleHolder
                or SlingDevice.TeleportPin
                or SlingDevice.Mover
                or SlingDevice.Chained;

    /// <summary>
    /// SwitchSpinner has no arm of its own and gets AnimStop from the last one.
    /// </summary>
    public static SwitchMode ModeOf(SlingDevice device) =>
        device switch
        {
            SlingDevice.SwitchGate => SwitchMode.TargetDisappears,
            SlingDevice.SwitchAppear => SwitchMode.TargetAppears,
            SlingDevice.SwitchFanStart => SwitchMode.FanStart,
            SlingDevice.SwitchFanStop => SwitchMode.FanStop,
            SlingDevice.SwitchCannon => SwitchMode.CannonStart,
            SlingDevice.SwitchSlider => SwitchMode.AnimStart,
            _ => SwitchMode.AnimStop,
        };
}
