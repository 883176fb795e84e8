/*
 * Draws the sweeps as world sprites, seen by one camera for each half of the screen; the page
 * itself stays empty. Cameras start with no layers and therefore draw nothing until Prepare opens
 * both eyes for the spoken line and the countdown. Prepare then shuts the camera of the eye that
 * isn't tested, and the sweep runs for the other alone. ShowPicture and ShowMarks swap the timer
 * picture and the line of marks.
 */
using Lumora.Programs.EyeTests;

namespace Lumora.Programs.StrabismusTest;

/// <summary>
/// The sweeps in the split view. The pages around them are operated with the headset off, so the scene has eye cameras
/// of its own in place of the VR rig, which would split the pages too.
/// </summary>
public sealed class HeadsetStage : ISweepStage
{
    private const float HalfHeight = 5;
    private const float PictureWidth = 8;
    private const float LineScale = 0.4f;

    /// <summary>The middle camera sees this much more than an eye, so that the shrunken line just fits one.</summary>
    private const float MiddleZoom = 1.15f;
    private const float MarkWidth = 0.95f;
    private const float LitMarkScale = 1.5f;

    private static readonly int DefaultLayer = Layers.Mask(0);

    private readonly ProgramVoice _voice;
    /// <summary>
    /// Keeps its empty layer mask and so draws nothing: it serves to turn screen points into world
    /// points. At 16:9 it spans 11.5 x 16 / 9 = 20.4 units across; shrunk by LineScale that is 8.2,
    /// within the 8.9 that one eye sees.
    /// </summary>
    private readonly Camera _mCamera = AddCamera("MCamera", Rect.Unit, HalfHeight * MiddleZoom, depth: -1);
    private readonly Camera _lCamera = AddCamera("LCamera", new(0, 0, 0.5f, 1), HalfHeight);
    private readonly Camera _rCamera = AddCamera("RCamera", new(0.5f, 0, 0.5f, 1), HalfHeight);
    private readonly SpriteRenderer _timerRenderer = new Node("Timer").Add(new SpriteRenderer());
    private readonly SpriteRenderer[] _marks =
    [
        .. Enumerable.Range(0, MarkLine.Marks).Select(i => new Node($"Mark {i}").Add(new SpriteRenderer())),
    ];
    private readonly Node _markGroup;

    public HeadsetStage(TestPages pages, ProgramVoice voice)
    {
        _voice = voice;
        _markGroup = new Node("Marks").With(_marks).Scaled(LineScale).Hidden();
        Page = pages.Bare("Sweep");
    }

    public Node Page { get; }

    public IEnumerable<Wait> Prepare(bool isRight)
    {
        // Opens both eyes again, since an earlier sweep left one shut, and the countdown is meant
        // for both.
        _lCamera.LayerMask = _rCamera.LayerMask = DefaultLayer;
        _markGroup.Active = false;
        ShowPicture(SweepArt.Start);
        yield return _voice.Say(ProgramVoice.HeadsetLine);
        // Counts from VrCountdown.Seconds down to 1, with the number as index into the countdown
        // pictures. The spoken number isn't waited for; the one-second wait sets the pace.
        for (var left = VrCountdown.Seconds; left > 0; left--)
        {
            _voice.Say($"{left}");
            ShowPicture(SweepArt.Countdown[left]);
            yield return Wait.Seconds(1);
        }
        (isRight ? _lCamera : _rCamera).LayerMask = Layers.None;
    }

    public void ShowPicture(Sprite picture) =>
        (_timerRenderer.Sprite, _timerRenderer.Node.Active) = (picture.WithWidth(PictureWidth), true);

    public void ShowMarks(IReadOnlyList<Vector2> points)
    {
        // The points cover the whole screen, so they go through the full-width camera and not
        // through one of the half-width eyes. The group's scale then shrinks the line towards its
        // middle.
        foreach (var (index, point) in points.Index())
            _marks[index].At(_mCamera.ScreenToWorld(point));
        (_timerRenderer.Node.Active, _markGroup.Active) = (false, true);
        _voice.Say("0");
        Highlight(0);
    }

    public void Highlight(int mark)
    {
        foreach (var (index, renderer) in _marks.Index())
        {
            var isLit = index == mark;
            renderer.Sprite = (isLit ? SweepArt.Lit : SweepArt.Unlit)[index].WithWidth(MarkWidth);
            // A lit mark is 0.95 x 1.5 = 1.43 wide, while the marks of an upright line stand less
            // than 11.5 / 12 = 0.96 apart. It overlaps its neighbours and has to be drawn above
            // them.
            renderer.Scaled(isLit ? LitMarkScale : 1).SortingOrder = isLit ? 1 : 0;
        }
    }

    private static Camera AddCamera(string name, Rect viewport, float halfHeight, int depth = 0) =>
        new Node(name)
            .At(0, 0, -10)
            .Add(
                new Camera
                {
                    Orthographic = true,
                    HalfHeight = halfHeight,
                    Viewport = viewport,
                    Depth = depth,
                    LayerMask = Layers.None,
                }
            );
}
