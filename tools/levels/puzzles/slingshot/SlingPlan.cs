/*
 * Builds a level from its index, a random source and a limit on devices, and returns null when
 * some shot finds no layout. Build settles the devices and the shot count, then PlanShot works
 * through the shots in order, each on top of the parts that earlier shots left. The shared state
 * is _parts, whose list positions serve as the Target and Parent of other parts, so entries are
 * added at the end or cut from the end only. Everything draws from one random source, so a change
 * in the order of calls changes the level a seed gives. Build adds to its lists without clearing
 * them, so a plan is built once.
 */
using Lumora.Games.Puzzles.Slingshot;

namespace Lumora.Levels.Puzzles.Slingshot;

/// <summary>
/// Lays one level out shot by shot: draws a throw, flies it in the level built so far, sets the shot's device in its
/// path and flies it again, then puts the shot's pins where the ball passes.
/// </summary>
internal sealed class SlingPlan(int index, RandomSource random, int mostDevices)
{
    /// <summary>
    /// Frames of the flight at which a device may be set. Fly turns down paths of fewer than 40
    /// points, so the range PlaceDevice draws from is never empty: a path of 40 points still leaves
    /// frames 15 to 37.
    /// </summary>
    private const int FirstFeatureFrame = 15;
    private const int LastFeatureFrame = 40;
    private const int AttemptsPerShot = 24;
    private const float Apart = 1.0f;
    private const float HolderDrop = 0.92f;
    /// <summary>
    /// Given as left, bottom, width and height: x from -3.9 to 3.9 and y from -2.8 to 7.
    /// </summary>
    private static readonly Rect PinArea = new(-3.9f, -2.8f, 7.8f, 9.8f);
    private static readonly Rect FeatureArea = new(-3.7f, -3.2f, 7.4f, 9.6f);

    /// <summary>
    /// A part's position here is its index in the finished level, where Target and Parent refer to
    /// it.
    /// </summary>
    private readonly List<Entry> _parts = [];
    private readonly List<SlingShot> _shots = [];
    private int _shotCount;

    public List<SlingDevice> Devices { get; } = [];

    public SlingLevel? Build()
    {
        // For yields its devices lazily, so the limit also cuts the random draws: with 1 the extra
        // devices are never drawn, and with 0 nothing is, which leaves a level of pins alone.
        Devices.AddRange(SlingDevices.For(index, random).Take(mostDevices));
        _shotCount = SlingDevices.Shots(index, Devices, random);
        foreach (var device in Devices)
        {
            // Cannon is neither a path device, a hazard nor a pin style, so it is built here.
            // Standing before the first shot is planned, it is part of the flights that follow.
            if (device is SlingDevice.Cannon)
                CannonShelf();
        }
        for (var shot = 0; shot < _shotCount; shot++)
        {
            if (!PlanShot(shot))
                return null;
        }
        // All parts go in, whatever shots they stand for. A part set for a later shot was not
        // there when earlier shots were flown, so it is the replay in SlingGenerator.Make that
        // shows whether the whole level can be won.
        return new SlingLevel { Parts = [.. _parts.Select(entry => entry.Part)], Solution = [.. _shots] };
    }

    private bool PlanShot(int shot)
    {
        // Parts before this mark belong to earlier shots or to the cannon shelf and survive a
        // failed attempt.
        var mark = _parts.Count;
        for (var attempt = 0; attempt < AttemptsPerShot; attempt++)
        {
            // Clears what the last attempt left, so the helpers below can give up halfway without
            // tidying. A switch of an earlier shot may still point at a part removed here; it does
            // not stand for this shot, and the next Retarget overwrites its target.
            _parts.RemoveRange(mark, _parts.Count - mark);
            var angle = random.Range(35f, 145f) * Maths.ToRadians;
            var length = random.Range(1.7f, 3f);
            var move = new SlingShot(MathF.Cos(angle) * length, MathF.Sin(angle) * length);
            if (Fly(move, shot) is not { } path)
                continue;
            var from = FirstFeatureFrame;
            if (PathDevice(shot) is { } device)
            {
                if (PlaceDevice(device.Device, device.IsSwitch, shot, path) is not { } at)
                    continue;
                // The device may bend the flight, so hazards and pins must go by a path flown with
                // it in place.
                path = Fly(move, shot);
                if (path is null)
                    continue;
                // Keeps pins clear of the device: one met at frame 20 lets pins start at frame 26,
                // or at 34 for a gate, whose returned frame is already 8 later.
                from = at + 6;
            }
            // The path goes by reference because a magnet makes it fly anew, and the pins must
            // follow the new one.
            if (!PlaceHazards(shot, ref path, move))
                continue;
            if (!PlacePins(shot, path!, from))
                continue;
            _shots.Add(move);
            return true;
        }
        return false;
    }

    /// <summary>The ball's flight, a point a frame, in the level as it will stand for this shot; null if it hits a bomb.</summary>
    private List<Vector2>? Fly(SlingShot move, int shot)
    {
        using var trial = new SlingTrial(Sandbox(shot), default);
        trial.Play(move);
        // A flight that is too short is turned down as well, since PlaceDevice counts on having at
        // least 40 points.
        if (trial.Manager.GameOver || trial.Path.Count < LastFeatureFrame)
            return null;
        return trial.Path;
    }

    /// <summary>The parts that stand while the shot flies, and a pin far off that keeps the level from ending.</summary>
    private SlingLevel Sandbox(int shot)
    {
        // Positions in _parts of the parts that stand. Leaving others out shifts the indexes, so
        // Target and Parent are translated below: with positions 0, 2 and 3 kept, a target of 3
        // becomes 2.
        var kept = new List<int>();
        for (var entry = 0; entry < _parts.Count; entry++)
        {
            if (_parts[entry].StandsFor(shot))
                kept.Add(entry);
        }
        var parts = kept.Select(entry =>
            {
                // IndexOf gives -1 for a target that does not stand for this shot, which leaves
                // the part without one in this flight.
                var part = _parts[entry].Part;
                return part with
                {
                    Target = kept.IndexOf(part.Target),
                    Parent = part.Parent < 0 ? -1 : kept.IndexOf(part.Parent),
                };
            })
            .ToList();
        // Goes last, so that the indexes just translated still hold.
        parts.Add(
            new()
            {
                Kind = SlingKind.ChainedPin,
                X = -7,
                Y = 0,
            }
        );
        return new SlingLevel { Parts = [.. parts] };
    }

    /// <summary>The device that this shot's flight meets: a switch on the first, what the switch works on the second.</summary>
    private (SlingDevice Device, bool IsSwitch)? PathDevice(int shot)
    {
        // Path devices are shared out by their place in Devices: with two shots, the third device
        // (index 2) falls to shot 0. The first match is taken, so a shot gets one path device at
        // most.
        foreach (var device in Devices)
        {
            if (SlingDevices.IsSwitch(device))
            {
                if (shot == 0)
                    return (device, true);
                if (shot == 1 && SlingDevices.IsSwitchPathTarget(device))
                    return (device, false);
            }
            else if (SlingDevices.IsPathDevice(device) && Devices.IndexOf(device) % _shotCount == shot)
                return (device, false);
        }
        return null;
    }

    /// <summary>Sets the device where the flight passes and returns the frame at which the ball meets it.</summary>
    private int? PlaceDevice(SlingDevice device, bool isSwitch, int shot, List<Vector2> path)
    {
        // The upper bound stays below the last point, so that path[frame + 1] exists for the
        // heading.
        var frame = random.Range(FirstFeatureFrame, Math.Min(LastFeatureFrame, path.Count - 2));
        var at = path[frame];
        var heading = path[frame + 1] - path[frame];
        // A ball that hardly moves between the two frames has no usable direction, and normalizing
        // so short a vector could give no valid numbers.
        if (!FeatureArea.Contains(at) || !IsClear(at, 1.2f) || heading.Length() < 1e-4f)
            return null;
        // The heading turned a quarter to the left: a ball flying right, (1, 0), gives (0, 1),
        // while facing is then 0 degrees.
        var across = Vector2.Normalize(new Vector2(-heading.Y, heading.X));
        var facing = MathF.Atan2(heading.Y, heading.X) * Maths.ToDegrees;
        if (isSwitch)
        {
            // Turned a quarter from the heading, so it lies across the flight. Ending at shot 1,
            // it is out of the way when later flights are planned.
            Add(
                new()
                {
                    Kind = SlingKind.Switch,
                    X = at.X,
                    Y = at.Y,
                    Angle = facing + 90,
                    Mode = SlingDevices.ModeOf(device),
                },
                until: 1
            );
            // Must come straight after the switch is added, because SwitchTarget takes the last
            // part for the switch. Null means that no room was found for the target; -1 means that
            // a later shot makes it, and counts as success.
            return SwitchTarget(device) is null ? null : frame;
        }
        // A part that this shot's switch takes away counts as met this many frames on.
        const int Held = 8;
        // A bubble at height 4 or above matches no case and falls to the last one, which gives up
        // the attempt.
        switch (device)
        {
            case SlingDevice.Bouncer:
                PlaceBouncer(at, across, Side(), from: 0);
                return frame;
            case SlingDevice.Bubble when at.Y < 4:
                PlaceBubble(at);
                return frame;
            case SlingDevice.Teleporter:
                return PlaceTeleporter(at) ? frame : null;
            case SlingDevice.Fan or SlingDevice.SwitchFanStart:
                return PlaceFan(device, at, shot) ? frame : null;
            case SlingDevice.SwitchAppear:
                Retarget(PlaceBouncer(at, across, side: 1, from: shot));
                return frame;
            case SlingDevice.SwitchGate:
                Retarget(PlaceGate(at, facing, shot));
                return frame + Held;
            case SlingDevice.SwitchFanStop:
                return PlaceFanStop(at, shot) ? frame + Held : null;
            default:
                return null;
        }
    }

    /// <summary>
    /// Starts at 0 for a plain bouncer and at the current shot for one that a switch brings in. The
    /// index returned lets Retarget point the switch at it.
    /// </summary>
    private int PlaceBouncer(Vector2 at, Vector2 across, float side, int from) =>
        Add(
            new()
            {
                Kind = SlingKind.Bouncer,
                X = at.X + across.X * 0.3f * side,
                Y = at.Y + across.Y * 0.3f,
                Width = 0.9f,
            },
            from: from
        );

    private int PlaceBubble(Vector2 at) =>
        Add(
            new()
            {
                Kind = SlingKind.Bubble,
                X = at.X,
                Y = at.Y,
            }
        );

    private bool PlaceTeleporter(Vector2 at)
    {
        var exit = Spot(PinArea, 1.6f, 20);
        // The entrance is not yet in _parts, so Spot cannot keep the exit away from it and the
        // distance is tested here.
        if (exit is not { } to || Vector2.Distance(to, at) < 2)
            return false;
        Add(
            new()
            {
                Kind = SlingKind.Teleporter,
                X = at.X,
                Y = at.Y,
                ToX = to.X,
                ToY = to.Y,
                Angle = random.Range(-60f, 60f),
            }
        );
        return true;
    }

    private bool PlaceFan(SlingDevice device, Vector2 at, int shot)
    {
        // The fan goes 2.6 below the point where the ball should meet its stream, so points lower
        // than about -0.6 fail, as the fan would leave FeatureArea.
        var fan = at - new Vector2(0, 2.6f);
        if (!FeatureArea.Contains(fan) || !IsClear(fan, 1))
            return false;
        // A fan that a switch starts stands from this shot on, so earlier shots are planned
        // without it.
        var fanIndex = Add(
            new()
            {
                Kind = SlingKind.Fan,
                X = fan.X,
                Y = fan.Y,
                Width = 1.2f,
                Height = 3.2f,
                Speed = 70,
            },
            from: device is SlingDevice.SwitchFanStart ? shot : 0
        );
        if (device is SlingDevice.SwitchFanStart)
            Retarget(fanIndex);
        return true;
    }

    /// <summary>
    /// Lies across the flight and stands until this shot. This shot is therefore flown as if the
    /// gate were already gone, which is what the switch is there to bring about.
    /// </summary>
    private int PlaceGate(Vector2 at, float facing, int shot) =>
        Add(
            new()
            {
                Kind = SlingKind.Block,
                X = at.X,
                Y = at.Y,
                Width = 1.4f,
                Height = 0.25f,
                Angle = facing + 90,
            },
            until: shot
        );

    private bool PlaceFanStop(Vector2 at, int shot)
    {
        var blower = at - new Vector2(0, 2.6f);
        if (!FeatureArea.Contains(blower) || !IsClear(blower, 1))
            return false;
        // Like the gate, this fan counts as gone for the current shot, so the flight is planned
        // without its push. Its speed has the opposite sign to that in PlaceFan.
        Retarget(
            Add(
                new()
                {
                    Kind = SlingKind.Fan,
                    X = blower.X,
                    Y = blower.Y,
                    Width = 1.2f,
                    Height = 3.2f,
                    Speed = -70,
                },
                until: shot
            )
        );
        return true;
    }

    /// <summary>Makes what a switch of shot 0 acts on, when it is not a device of a later shot's path.</summary>
    private int? SwitchTarget(SlingDevice device)
    {
        // Read before the target is made, because making it adds parts after the switch;
        // CannonShelf alone adds three.
        var switchIndex = _parts.Count - 1;
        int? target = device switch
        {
            SlingDevice.SwitchCannon => CannonShelf(),
            SlingDevice.SwitchSlider => Slider(),
            SlingDevice.SwitchSpinner => Hazard(SlingDevice.Spinner, null),
            _ => -1,
        };
        if (target is null)
            return null;
        // -1 stands for a gate, a bouncer or a fan that shot 1 will make and link through
        // Retarget.
        if (target >= 0)
            _parts[switchIndex] = _parts[switchIndex] with
            {
                Part = _parts[switchIndex].Part with { Target = target.Value },
            };
        return target;
    }

    /// <summary>Points the latest switch at the part just made.</summary>
    private void Retarget(int target)
    {
        // For allows one switch a level, so the latest is the only one; searching by kind works
        // however many parts were added since.
        var switchIndex = _parts.FindLastIndex(entry => entry.Part.Kind == SlingKind.Switch);
        if (switchIndex >= 0)
            _parts[switchIndex] = _parts[switchIndex] with { Part = _parts[switchIndex].Part with { Target = target } };
    }

    private bool PlaceHazards(int shot, ref List<Vector2>? path, SlingShot move)
    {
        foreach (var device in Devices.Where(SlingDevices.IsHazard))
        {
            // Hazards are shared out over the shots by the same remainder as path devices, so each
            // is built for one shot.
            if (Devices.IndexOf(device) % _shotCount != shot)
                continue;
            if (Hazard(device, path) is null)
                return false;
            // A magnet acts from a distance and changes the flight, so it is flown again; the
            // other hazards are only set beside the path.
            if (device is SlingDevice.Magnet)
            {
                path = Fly(move, shot);
                if (path is null)
                    return false;
            }
        }
        return true;
    }

    /// <summary>A hazard beside the flight: near enough to matter, not in the way.</summary>
    private int? Hazard(SlingDevice device, List<Vector2>? path)
    {
        // Least and greatest distance allowed between the hazard and the nearest point of the
        // flight. A bomb, for one, must lie between 0.9 and 1.8 from it.
        var (near, far) = device switch
        {
            SlingDevice.Magnet => (1.6f, 2.3f),
            SlingDevice.Spinner => (1.3f, 2.2f),
            SlingDevice.Bar => (1.7f, 2.6f),
            _ => (0.9f, 1.8f),
        };
        for (var attempt = 0; attempt < 30; attempt++)
        {
            var at = new Vector2(
                random.Range(FeatureArea.X, FeatureArea.Right),
                random.Range(FeatureArea.Y + 1, FeatureArea.Top)
            );
            if (!IsClear(at, Apart))
                continue;
            // The spinner that a switch works on comes without a path and may stand in any clear
            // place.
            if (path is not null)
            {
                var gap = path.Min(point => Vector2.Distance(point, at));
                if (gap < near || gap > far)
                    continue;
            }
            // Ends the search even when a laser does not fit here; the null goes back and the
            // whole attempt at the shot is dropped.
            return AddHazard(device, at, path);
        }
        return null;
    }

    /// <summary>
    /// A bar is a spinner with a long, thin shape and a much slower turn, 5 to 10 against 60 to
    /// 120. Laser is what remains for the last arm.
    /// </summary>
    private int? AddHazard(SlingDevice device, Vector2 at, List<Vector2>? path) =>
        device switch
        {
            SlingDevice.Bomb => Add(
                new()
                {
                    Kind = SlingKind.Bomb,
                    X = at.X,
                    Y = at.Y,
                }
            ),
            SlingDevice.Magnet => Add(
                new()
                {
                    Kind = SlingKind.Magnet,
                    X = at.X,
                    Y = at.Y,
                    Width = 1.6f,
                    Speed = 40,
                }
            ),
            SlingDevice.Spinner => Add(
                new()
                {
                    Kind = SlingKind.Spinner,
                    X = at.X,
                    Y = at.Y,
                    Speed = random.Range(60f, 120f) * Side(),
                }
            ),
            SlingDevice.Bar => Add(
                new()
                {
                    Kind = SlingKind.Spinner,
                    X = at.X,
                    Y = at.Y,
                    Width = 2.2f,
                    Height = 0.22f,
                    Speed = random.Range(5f, 10f) * Side(),
                }
            ),
            SlingDevice.Flipper => Add(
                new()
                {
                    Kind = SlingKind.Flipper,
                    X = at.X,
                    Y = at.Y,
                    Width = 1.4f,
                    Angle = random.Range(-15f, 15f),
                    Speed = 50,
                }
            ),
            _ => Laser(at, path),
        };

    private int? Laser(Vector2 at, List<Vector2>? path)
    {
        var length = random.Range(1.6f, 2.6f);
        var turn = random.Range(-30f, 30f) * Maths.ToRadians;
        // The spot is the middle of the beam: with no turn and a length of 2, its ends lie 1 to
        // the left and 1 to the right.
        var half = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * length / 2;
        var (from, to) = (at - half, at + half);
        if (!FeatureArea.Contains(from) || !FeatureArea.Contains(to))
            return null;
        // Hazard measured only from the middle, but a long beam can still reach the flight, so the
        // whole segment is kept 0.8 from its points.
        if (path is not null && path.Any(point => DistanceToSegment(point, from, to) < 0.8f))
            return null;
        return Add(
            new()
            {
                Kind = SlingKind.Laser,
                X = from.X,
                Y = from.Y,
                ToX = to.X,
                ToY = to.Y,
                Speed = random.Value < 0.5f ? 1 : 0,
            }
        );
    }

    private int? Slider()
    {
        if (Spot(FeatureArea, 1.6f, 20) is not { } at)
            return null;
        var to = at + new Vector2(random.Range(-1.5f, 1.5f), random.Range(-1f, 1f));
        return Add(
            new()
            {
                Kind = SlingKind.Slider,
                X = at.X,
                Y = at.Y,
                ToX = to.X,
                ToY = to.Y,
                Width = 1.2f,
                Height = 0.25f,
                Speed = 2,
            }
        );
    }

    /// <summary>A cannon by a wall that knocks the pins off a short shelf in front of it.</summary>
    private int? CannonShelf()
    {
        // A side of 1 puts the cannon at x -3.6 with angle 0 and the shelf at -2.1; a side of -1
        // mirrors this, with angle 180.
        var side = Side();
        var y = random.Range(-1.5f, 5.5f);
        var cannon = new Vector2(side * -3.6f, y);
        if (!IsClear(cannon, 1.5f) || !IsClear(new(side * -2.2f, y), 1.5f))
            return null;
        // Kept for the return, since a switch must point at the cannon and not at the shelf or pin
        // added after it.
        var index = Add(
            new()
            {
                Kind = SlingKind.Cannon,
                X = cannon.X,
                Y = cannon.Y,
                Angle = side > 0 ? 0 : 180,
                Speed = 80,
            }
        );
        var shelf = new Vector2(cannon.X + side * 1.5f, y - 0.2f);
        Add(
            new()
            {
                Kind = SlingKind.Block,
                X = shelf.X,
                Y = shelf.Y,
                Width = 0.4f,
                Height = 0.18f,
            }
        );
        // Raised by half the shelf's thickness and half the pin's height, so that it stands on the
        // shelf. It belongs to no shot and so stays up in the planned flights.
        Add(
            new()
            {
                Kind = SlingKind.Pin,
                X = shelf.X,
                Y = shelf.Y + 0.09f + SlingField.PinHeight / 2,
            }
        );
        return index;
    }

    private bool PlacePins(int shot, List<Vector2> path, int from)
    {
        // Up to index 20 one pin is wanted; after that a second comes in 60 of 100 cases, and
        // after 120 a third in half of them.
        var wanted = 1 + (index > 20 && random.Value < 0.6f ? 1 : 0) + (index > 120 && random.Value < 0.5f ? 1 : 0);
        var placed = 0;
        // Plain when the level has no pin style, as that is the enum's default value.
        var style = Devices.FirstOrDefault(SlingDevices.IsPinStyle);
        // Pins further along the flight spread a level over the whole view.
        for (
            var frame = from + random.Range(0, 30);
            frame < path.Count - 1 && placed < wanted;
            frame += random.Range(5, 16)
        )
        {
            // Pins placed earlier in this loop are already in _parts, so IsClear keeps the next
            // ones away from them too.
            var at = path[frame];
            if (!PinArea.Contains(at) || !IsClear(at, Apart) || Vector2.Distance(at, SlingField.Sling) < 2)
                continue;
            var rising = path[frame + 1].Y > at.Y + 0.01f;
            // The style goes to the first pin of the first shot and to the second pin of any shot;
            // the others are plain.
            var kind =
                placed == 0 && shot == 0 ? style
                : placed == 1 ? style
                : SlingDevice.Plain;
            if (!PlacePin(kind, at, rising, path, frame, shot))
                continue;
            placed++;
        }
        // One pin is enough: a flight that runs out before all the wanted pins are placed still
        // counts.
        return placed > 0;
    }

    /// <summary>
    /// Returns false only when a teleport pin finds nowhere to hop. A style whose condition fails,
    /// such as a mover on a rising flight, matches no case and becomes a standing pin.
    /// </summary>
    private bool PlacePin(SlingDevice style, Vector2 at, bool rising, List<Vector2> path, int frame, int shot)
    {
        switch (style)
        {
            case SlingDevice.Holder:
                Add(
                    new()
                    {
                        Kind = SlingKind.Holder,
                        X = at.X,
                        Y = at.Y + HolderDrop,
                    },
                    pinOf: shot
                );
                return true;
            case SlingDevice.CircleHolder:
                PlaceCircleHolder(at, shot);
                return true;
            case SlingDevice.TeleportPin when shot == 0 && frame < 70:
                return PlaceTeleportPin(at, shot);
            case SlingDevice.Mover when !rising:
                PlaceMovingPin(at, shot);
                return true;
        }
        PlaceStandingPin(style, at, rising, path, frame, shot);
        return true;
    }

    private void PlaceCircleHolder(Vector2 at, int shot)
    {
        var (width, height) = (0.5f, 0.4f);
        // Chosen so that the point at 1.2 radians on an ellipse of 0.5 by 0.4 lies HolderDrop
        // above the flight point. The pivot thus ends up about 0.18 to the left of that point and
        // 0.55 above it.
        var pivot = at + new Vector2(0, HolderDrop) - new Vector2(width * MathF.Cos(1.2f), height * MathF.Sin(1.2f));
        Add(
            new()
            {
                Kind = SlingKind.CircleHolder,
                X = pivot.X,
                Y = pivot.Y,
                Width = width,
                Height = height,
                Speed = 1,
            },
            pinOf: shot
        );
    }

    private bool PlaceTeleportPin(Vector2 at, int shot)
    {
        if (Spot(PinArea, Apart, 20) is not { } hop)
            return false;
        Add(
            new()
            {
                Kind = SlingKind.TeleportPin,
                X = at.X,
                Y = at.Y,
                ToX = hop.X,
                ToY = hop.Y,
            },
            pinOf: shot
        );
        return true;
    }

    private void PlaceMovingPin(Vector2 at, int shot)
    {
        // Where the mover must be for its pin to stand in the flight: half a pin lower, then half
        // its own height of 0.2 and a gap of 0.02.
        var end = at - new Vector2(0, SlingField.PinHeight / 2 + 0.12f);
        var start = end + new Vector2(random.Range(-1.5f, 1.5f), random.Range(-0.6f, 0.6f));
        var mover = Add(
            new()
            {
                Kind = SlingKind.Mover,
                X = start.X,
                Y = start.Y,
                ToX = end.X,
                ToY = end.Y,
                Width = 0.9f,
                Height = 0.2f,
                Speed = 0.25f,
            }
        );
        // Shifted by as much as the mover's start is from its end, so the pin sits over the mover
        // at the start and reaches the flight point when the mover reaches its end.
        var pin = at + (start - end);
        Add(
            new()
            {
                Kind = SlingKind.Pin,
                X = pin.X,
                Y = pin.Y,
                Parent = mover,
            },
            pinOf: shot
        );
    }

    /// <summary>A pin on a plank, or on a chain where a plank would be in the way.</summary>
    private void PlaceStandingPin(SlingDevice style, Vector2 at, bool rising, List<Vector2> path, int frame, int shot)
    {
        // The 0.1 is half the plank's height, which puts its top right at the foot of the pin.
        var plank = at - new Vector2(0, SlingField.PinHeight / 2 + 0.1f);
        // Looks for an earlier part of the flight near the plank, with a margin of 0.3 beyond its
        // sides and 0.35 above and below, because the ball would strike it before getting to the
        // pin.
        var earlier = path.Take(frame)
            .Any(point => MathF.Abs(point.X - plank.X) < 0.75f && MathF.Abs(point.Y - plank.Y) < 0.45f);
        // A rising ball comes from below and would meet the plank before the pin, so such a pin
        // hangs on a chain instead.
        if (rising || earlier || style is SlingDevice.Chained)
        {
            Add(
                new()
                {
                    Kind = SlingKind.ChainedPin,
                    X = at.X,
                    Y = at.Y,
                },
                pinOf: shot
            );
            return;
        }
        // Not marked as a pin, so the plank still stands in later flights after its pin is down.
        Add(
            new()
            {
                Kind = SlingKind.Block,
                X = plank.X,
                Y = plank.Y,
                Width = 0.9f,
                Height = 0.2f,
            }
        );
        Add(
            new()
            {
                Kind = SlingKind.Pin,
                X = at.X,
                Y = at.Y,
            },
            pinOf: shot
        );
    }

    /// <summary>
    /// Draws from 2 above the area's lower edge, so in PinArea from -0.8 up to 7. Null after the
    /// given tries is usual on a crowded board, and callers drop what they were placing.
    /// </summary>
    private Vector2? Spot(Rect area, float apart, int tries)
    {
        for (var attempt = 0; attempt < tries; attempt++)
        {
            var at = new Vector2(random.Range(area.X, area.Right), random.Range(area.Y + 2, area.Top));
            if (IsClear(at, apart))
                return at;
        }
        return null;
    }

    /// <summary>
    /// Tests against parts of every shot, standing or not, because they all share the finished
    /// level. Lasers, teleporters and movers are also kept clear at their far end.
    /// </summary>
    private bool IsClear(Vector2 at, float apart) =>
        Vector2.Distance(at, SlingField.Sling) > 1.6f
        && _parts.All(entry =>
            Vector2.Distance(entry.Part.At, at) >= apart
            && (
                entry.Part.Kind is not (SlingKind.Laser or SlingKind.Teleporter or SlingKind.Mover)
                || Vector2.Distance(entry.Part.To, at) >= apart
            )
        );

    private float Side() => random.Value < 0.5f ? -1 : 1;

    /// <summary>
    /// With the defaults a part stands for all shots and is nobody's pin. The index returned stays
    /// valid while the attempt lasts, since nothing before it is removed.
    /// </summary>
    private int Add(SlingPart part, int from = 0, int until = int.MaxValue, int pinOf = int.MinValue)
    {
        _parts.Add(new(part, from, until, pinOf));
        return _parts.Count - 1;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        var along = b - a;
        // Clamped so that a point past an end is measured to that end: from (0, 0) to (2, 0), the
        // point (3, 1) has a share of 1.5, cut to 1, and a distance of about 1.41. The two ends
        // must differ, or this divides by zero.
        var share = Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, a + along * share);
    }

    /// <summary>A part with the shots during which it stands: from its first until before its last; a pin of an earlier shot is down.</summary>
    private sealed record Entry(SlingPart Part, int From, int Until, int PinOf)
    {
        /// <summary>
        /// Until is left out of the range: a gate with Until 1 stands for shot 0 and not for shot
        /// 1. A pin of shot 0 likewise counts as down from shot 1 on.
        /// </summary>
        public bool StandsFor(int shot) => shot >= From && shot < Until && (PinOf == int.MinValue || PinOf >= shot);
    }
}
