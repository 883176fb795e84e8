/*
 * Rewards quick cutting with bonus points and a count that fades in and out over the field.
 * BallSlicingDestroyBall reports a cut to CheckTimeAndRecordBall, which raises the count, moves
 * the display to a mark and hands over to ActivateAndTweenComboText for score, sound and fade.
 * Independently, OnUpdate runs ComboAmountOfTime down and clears the count once the window is
 * over. OnCreate has to find the display's nodes, and OnStart the marks and the window length,
 * before cuts come in.
 */
using System.Globalization;

namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>
/// Counts the cuts of each fixed time window. From the third cut of a window to the ninth, each adds a bonus of two
/// points and shows the count at the marked spot nearest to the cut ball. The windows follow each other at a steady
/// rhythm from the scene's start; a cut does not restart one.
/// </summary>
public sealed class BallSlicingBallDestroyCombo(
    Label ballComboNum,
    bool useImagesForComboNum,
    IReadOnlyList<Sprite> comboNumberSpritesFromAtlas,
    BallSlicingGameModes mode,
    float comboAmountOfTime = 0.5f
) : Component
{
    public const int FirstCombo = 3;
    public const int LastCombo = 9;
    public const int ComboBonus = 2;
    public const float FadeSeconds = 0.5f;
    public const float ShowSeconds = 4;
    /// <summary>
    /// One picture for each count from 3 to 9, so 9 - 3 + 1 = 7.
    /// </summary>
    private const int NumberPictures = LastCombo - FirstCombo + 1;

    private readonly List<Node> _comboTextLocations = [];
    private FadeGroup _comboTweenCanvasGroup = null!;
    private Animator? _comboAnim;
    private Node _comboRect = null!;
    private Image? _ballComboNumImageReference;

    public float ComboAmountOfTime { get; private set; } = comboAmountOfTime;
    public int BallsDestroyedInTime { get; private set; }
    public float InternalComboTimerStartAmount { get; private set; }
    public Node? SelectedComboTextPoint { get; private set; }
    public IReadOnlyList<Node> ComboTextLocations => _comboTextLocations;
    public FadeGroup ComboTweenCanvasGroup => _comboTweenCanvasGroup;
    public Node ComboRect => _comboRect;
    public Image? BallComboNumImageReference => _ballComboNumImageReference;
    public Label BallComboNum => ballComboNum;

    /// <summary>The count shown last, for the tests.</summary>
    public int ShownCount { get; private set; }

    public void CheckTimeAndRecordBall(Vector3 ballPosition)
    {
        // A window that has run out is renewed only by the next update; a cut that falls in
        // between is not counted.
        if (ComboAmountOfTime <= 0)
            return;
        BallsDestroyedInTime++;
        if (BallsDestroyedInTime < FirstCombo)
            return;
        SortDistanceToComboTextAnchorLocation(ballPosition);
        // Without marks the display stays where it was, but the bonus and the count still follow.
        if (_comboTextLocations.Count > 0)
        {
            SelectedComboTextPoint = _comboTextLocations[0];
            SetComboTextToBallPosition(SelectedComboTextPoint.Position);
        }
        ActivateAndTweenComboText();
    }

    /// <summary>One frame of the window clock.</summary>
    public void CheckTheCountdownTimer()
    {
        if (ComboAmountOfTime <= 0)
            ResetComboTimer();
        else
            ComboAmountOfTime -= Time.DeltaTime;
    }

    public void ResetComboTimer()
    {
        // Runs one update after the time has reached zero, so a window of 0.5 seconds lasts
        // slightly longer in practice.
        BallsDestroyedInTime = 0;
        ComboAmountOfTime = InternalComboTimerStartAmount;
    }

    /// <summary>
    /// Sorts the shared list in place, nearest first, so the caller reads its answer from index 0.
    /// </summary>
    public void SortDistanceToComboTextAnchorLocation(Vector3 posOfBall) =>
        _comboTextLocations.Sort(
            (a, b) =>
                !a.IsAlive || !b.IsAlive
                    ? 0
                    : Vector3.Distance(a.Position, posOfBall).CompareTo(Vector3.Distance(b.Position, posOfBall))
        );

    public void SetComboTextToBallPosition(Vector3 aPos)
    {
        // Viewport coordinates run from 0 to 1, while the display is placed from the centre of
        // this node's rect. With a width of 800, v.X = 0.75 gives 600 - 400 = 200 to the right,
        // and 0.5 gives the centre.
        var v = Camera.Main.WorldToViewport(new(aPos.X, aPos.Y, 0));
        var (w, h) = (Node.Rect.Width, Node.Rect.Height);
        _comboRect.Rect.Position = new(v.X * w - w * 0.5f, v.Y * h - h * 0.5f);
    }

    public void ActivateAndTweenComboText()
    {
        var count = BallsDestroyedInTime;
        // From the tenth cut on nothing is scored or shown. A window of five cuts earns the bonus
        // at the third, fourth and fifth, 6 points in all.
        if (count is < FirstCombo or > LastCombo)
            return;
        if (_comboAnim is not null && _comboAnim.State != BallSlicingTags.ComboAnimStringToHash)
            _comboAnim.SetTrigger(BallSlicingTags.ComboAnimStringToHash);
        BallSlicingGameVariables.Current.AddScore(mode, ComboBonus);
        // Must come before Run, or an older fade would go on writing the same alpha as the new
        // one.
        StopFades();
        Run(FadeComboText(0, 1, FadeSeconds));
        if (useImagesForComboNum)
            ChooseCorrectNumberSprite(count);
        else
            ballComboNum.Text = count.ToString(CultureInfo.InvariantCulture);
        ShownCount = count;
        Audio.Play(BallSlicingArt.Combo, pitch: Notes.Climb(count - FirstCombo));
        After(ShowSeconds, DeactivateComboText);
    }

    public void ChooseCorrectNumberSprite(int numOfDestroyedBalls)
    {
        // The pictures have to be a full set in count order, or the picture stays as it is. The
        // index is the count less 3: a count of 3 takes picture 0, a count of 9 picture 6. Callers
        // must pass a count in that range, as ActivateAndTweenComboText does.
        if (_ballComboNumImageReference is null || comboNumberSpritesFromAtlas.Count != NumberPictures)
            return;
        _ballComboNumImageReference.Sprite = comboNumberSpritesFromAtlas[numOfDestroyedBalls - FirstCombo];
    }

    public void DeactivateComboText()
    {
        StopFades();
        Run(FadeComboText(0, 0, FadeSeconds));
    }

    public IEnumerable<Wait> FadeComboText(float initFadeDelay, float aValue, float aTime)
    {
        if (initFadeDelay > 0)
            yield return Wait.Seconds(initFadeDelay);
        // Read after the delay, so the fade starts from the alpha of that moment.
        var a0 = _comboTweenCanvasGroup.Alpha;
        for (var t = 0f; t < 1; t += Time.DeltaTime / aTime)
        {
            _comboTweenCanvasGroup.Alpha = a0 + Math.Clamp(t, 0, 1) * (aValue - a0);
            yield return Wait.Frame;
        }
        // The loop ends before t reaches 1, so the exact target is set here.
        _comboTweenCanvasGroup.Alpha = aValue;
    }

    protected override void OnCreate()
    {
        // Relies on the node's layout: the display is the first child, and the number's image sits
        // on the first child of its first child.
        _comboRect = Node.Children[0];
        ballComboNum.Enabled = false;
        _comboTweenCanvasGroup = Node.Require<FadeGroup>();
        _comboAnim = Node.AllInChildren<Animator>().FirstOrDefault();
        if (useImagesForComboNum)
        {
            _ballComboNumImageReference = _comboRect.Children[0].Children[0].Get<Image>();
            if (_ballComboNumImageReference is not null && comboNumberSpritesFromAtlas.Count > 0)
                _ballComboNumImageReference.Sprite = comboNumberSpritesFromAtlas[0];
        }
    }

    protected override void OnStart()
    {
        // Keeps the configured length before the first update starts to use it up; ResetComboTimer
        // restores it from here.
        InternalComboTimerStartAmount = ComboAmountOfTime;
        _comboTextLocations.AddRange(BallSlicingTag.Tagged(BallSlicingTag.Tag.PossibleComboTextLocations));
        Run(FadeComboText(0, 0, FadeSeconds));
    }

    protected override void OnUpdate() => CheckTheCountdownTimer();

    private void StopFades()
    {
        // The display has one fade at a time; a new one takes over from where the alpha stands.
        StopRoutines();
    }
}
