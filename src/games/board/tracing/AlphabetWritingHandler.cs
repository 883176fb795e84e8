/*
 * Turns pointer input into strokes and leads the player from the picked character to the last.
 * OnUpdate probes the place under the pointer; TouchLetterHandle starts or extends a line and
 * records the numbered points it passes. On release, EndTouchLetterHandle compares the recorded
 * numbers with the parts still open and keeps or destroys the line. CheckLetterDone then updates
 * the caption and, when all parts have succeeded, loads the next character or opens the results.
 * _currentLine and _currentTracingPoints describe one stroke and are reset together.
 */
namespace Lumora.Games.Board.Tracing;

/// <summary>Follows the pointer over the current character and judges each stroke. Its children are the characters.</summary>
public sealed class AlphabetWritingHandler(AlphabetGameManager game, Camera camera, Node hand, WorldText caption)
    : Component
{
    private const int PlainDifficulty = 1;
    private const float SampleSpacing = 0.1f;
    private const float LineDepth = -5;

    private readonly List<int> _currentTracingPoints = [];
    private readonly List<AlphabetLineRendererAttributes> _finishedLines = [];
    private List<TracingCharacter> _letters = [];
    private AlphabetLineRendererAttributes? _currentLine;
    private Vector2 _previousPosition;
    private int _currentLetterIndex;

    /// <summary>Drawn with a character's first line and kept for its others.</summary>
    private Color? _ink;
    private bool _letterDone;
    private bool _clickStarted;

    public TracingCharacter Letter => _letters[_currentLetterIndex];

    /// <summary>
    /// Point numbers start at 1, so 0 stands for no point yet and never equals a real one.
    /// </summary>
    private int PreviousTracingPointIndex => _currentTracingPoints.Count == 0 ? 0 : _currentTracingPoints[^1];

    /// <summary>Whether a part may be drawn now. Dots never hold back what comes after them.</summary>
    public static bool PreviousLettersPartsSucceeded(
        AlphabetTracingPart currentPart,
        IEnumerable<AlphabetTracingPart> parts
    ) =>
        currentPart.Priority == 1
        || !parts.Any(part => part.Priority < currentPart.Priority && !part.Succeeded && part.Order.Count != 1);

    protected override void OnStart()
    {
        // Read once, so the game must hold the pick before this component starts.
        _currentLetterIndex = game.CurrentLetterIndex;
        _letters = [.. Node.Children.Select(child => child.Require<TracingCharacter>())];
        if (game.CurrentDifficulty == PlainDifficulty)
            _letters.ForEach(letter => letter.UseGeneralSprite());
        LoadLetter();
    }

    protected override void OnUpdate()
    {
        if (Time.Scale == 0 || _letterDone)
            return;
        var point = camera.ScreenToWorld(Input.PointerPosition);
        hand.Position2D = point;
        // After a press that touched the character, probing goes on until release. Where the
        // pointer is off the character, nothing is drawn, but the stroke stays open and continues
        // when it returns.
        if ((Input.PointerDown || _clickStarted) && TracingCharacter.Probe(point) is { } touched)
        {
            TouchLetterHandle(touched, Input.PointerDown, point);
            _clickStarted = true;
        }
        if (Input.PointerUp && _clickStarted)
        {
            EndTouchLetterHandle();
            _clickStarted = false;
        }
    }

    private static void PlayPositiveSound() => Audio.Play(TracingArt.Positive);

    private static void PlayWrongSound() => Audio.Play(TracingArt.Wrong);

    private void TouchLetterHandle(Node ob, bool isTouchBegun, Vector2 touchPos)
    {
        // Null when the probe found only the body: that can extend a line but not start one.
        var point = ob.Get<AlphabetTracingPoint>();
        if (_currentLine is not null && !isTouchBegun)
        {
            // A dot under a moving stroke is neither recorded nor drawn over, so it cannot spoil
            // the recorded order.
            if (point is { SingleTouch: true })
                return;
            if (point is not null)
                Record(point);
            if (Vector2.Distance(touchPos, _previousPosition) > SampleSpacing)
                Draw(_currentLine, touchPos, isDot: false);
        }
        else if (isTouchBegun && point is not null && Record(point))
        {
            _currentLine ??= AlphabetLineRendererAttributes.Create(_ink ??= Rng.Pick(TracingArt.Inks));
            Draw(_currentLine, touchPos, point.SingleTouch);
        }
    }

    /// <summary>False for the point that was passed last.</summary>
    private bool Record(AlphabetTracingPoint point)
    {
        // A pointer resting in a point is seen there in every frame but recorded once. Only the
        // last number is compared, so a stroke may come back to a point, as in 1, 2, 1.
        if (point.Index == PreviousTracingPointIndex)
            return false;
        _currentTracingPoints.Add(point.Index);
        point.Pulse();
        return true;
    }

    private void Draw(AlphabetLineRendererAttributes line, Vector2 position, bool isDot)
    {
        _previousPosition = position;
        // A line with a single point has no length to show, so the first sample also gets a blot.
        // A dot gets only the blot and adds nothing to Points.
        if (isDot || line.Points.Count == 0)
            line.InstantiateCirclePoint(position.WithZ(LineDepth));
        if (!isDot)
            line.Points.Add(position.WithZ(LineDepth));
    }

    private void EndTouchLetterHandle()
    {
        if (_currentLine is not { } line)
            return;
        // Takes the first match in writing order. If stroke 1 is done, 2 is a dot and 3 is a line,
        // both 2 and 3 may be drawn now.
        if (Letter.Parts.FirstOrDefault(Matches) is { } part)
        {
            part.Succeeded = true;
            if (_currentTracingPoints.Count > 1)
                line.SmoothCurrentLine();
            _finishedLines.Add(line);
            PlayPositiveSound();
            Bursts.Sparkle(_previousPosition);
        }
        else
        {
            PlayWrongSound();
            line.Node.Destroy();
            Letter.Wobble();
        }
        _currentLine = null;
        _currentTracingPoints.Clear();
        CheckLetterDone();
    }

    private bool Matches(AlphabetTracingPart part) =>
        !part.Succeeded
        && PreviousLettersPartsSucceeded(part, Letter.Parts)
        && part.Order.SequenceEqual(_currentTracingPoints);

    private void CheckLetterDone()
    {
        ShowNextStroke();
        if (!Letter.Parts.All(part => part.Succeeded))
            return;
        // LoadLetter clears this for the next character. After the last one it stays set, and
        // OnUpdate ignores the pointer.
        _letterDone = true;
        _finishedLines.ForEach(line => line.Node.Destroy());
        _finishedLines.Clear();
        Letter.Hidden();
        LoadNextLetter();
    }

    private void LoadNextLetter()
    {
        if (_currentLetterIndex == _letters.Count - 1)
        {
            hand.Active = false;
            game.Results.OpenOverPanel(_currentLetterIndex, true, GameOverPanel.Outcome.PassLevel);
        }
        else
        {
            _currentLetterIndex++;
            LoadLetter();
        }
        Audio.Play(TracingArt.Cheering);
        Bursts.Confetti(BurstSite.OnScreen(Display.Center));
    }

    private void LoadLetter()
    {
        (_letterDone, _ink) = (false, null);
        RefreshProcess();
        HideLetters();
        Letter.Appear();
        ShowNextStroke();
    }

    private void RefreshProcess()
    {
        foreach (var part in Letter.Parts)
            part.Succeeded = false;
    }

    private void HideLetters() => _letters.ForEach(letter => letter.Hidden());

    /// <summary>Strokes share points, so the numbers alone do not tell where the next one starts.</summary>
    private void ShowNextStroke() =>
        caption.Text = Letter.Parts.FirstOrDefault(part => !part.Succeeded) is { } next
            ? $"第{next.Priority}笔：{string.Join("→", next.Order)}"
            : "";
}
