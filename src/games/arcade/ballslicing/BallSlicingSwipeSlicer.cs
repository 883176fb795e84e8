namespace Lumora.Games.Arcade.BallSlicing;

/// <summary>
/// The blade under the player's finger: while held it follows the pointer, casts a ray through it at every grab and,
/// a moment after, lets its own trigger cut whatever it passes. The swipe's direction picks how a ball falls apart.
/// </summary>
/// <param name="isPaused">Whether the game is frozen under its menu; a scene without one is never paused.</param>
public sealed class BallSlicingSwipeSlicer(BallSlicingSwipeSlicer.Settings settings, Func<bool> isPaused) : Component
{
    /// <summary>The values that a scene sets.</summary>
    public sealed record Settings(
        bool EmulateTouchesWithMouse,
        bool UseColliderAndRaycast,
        int SliceableObjects,
        int MaxQueueSize,
        float MinimumSliceDistanceForAudio,
        float MinimumTimeBetweenSwipes,
        IReadOnlyList<AudioClip> SwordSlashSounds
    );

    public const float ColliderDelay = 0.0125f;
    public const float NeighbourRadius = 4;
    private const float RayLength = 100;

    private readonly Queue<Vector3> _positionQueue = new();
    private readonly List<Collider3D> _overlapList = [];
    private readonly List<DelayedCall> _activations = [];
    private Camera? _mainCamera;
    private Body3D _thisRb = null!;
    private Node _sliceColliderParent = null!;

    public bool EmulateTouchesWithMouse => settings.EmulateTouchesWithMouse;
    public bool UseColliderAndRaycast => settings.UseColliderAndRaycast;
    public float SwordSwipeCounter { get; private set; }
    public Vector2 FingerPos { get; private set; }
    public float Angle { get; private set; }
    public int GibsToUse { get; private set; }
    public Vector2 NewVec { get; private set; }
    public bool IsHeld { get; private set; }
    public Node SliceColliderParent => _sliceColliderParent;
    public IReadOnlyCollection<Vector3> PositionQueue => _positionQueue;

    private Camera MainCamera => _mainCamera ??= Camera.Main;

    /// <summary>From the oldest kept position to the current one.</summary>
    public Vector3 GetSlicerDirection() =>
        _positionQueue.Count == 0 ? Vector3.Zero : Node.Position - _positionQueue.Peek();

    public float GetDistanceOfSliceGesture() => GetSlicerDirection().Length();

    /// <summary>Keeps the swipe's angle and gives its direction class.</summary>
    public int SpawnProperBallDebris()
    {
        var direction = GetSlicerDirection();
        Angle = MathF.Atan2(direction.X, direction.Y) * Maths.ToDegrees;
        return DirectionClass(Angle);
    }

    /// <summary>
    /// 0 for an upright swipe, 1 for a level one and for every angle on a boundary, 2 for up-right and down-left, 3 for
    /// up-left and down-right. The angle runs from straight up towards the right.
    /// </summary>
    public static int DirectionClass(float a)
    {
        if (a > 157.5f || a < -157.5f || (a > -22.5f && a < 22.5f))
            return 0;
        if ((a > 67.5f && a < 112.5f) || (a < -67.5f && a > -112.5f))
            return 1;
        if ((a > 22.5f && a < 67.5f) || (a > -157.5f && a < -112.5f))
            return 2;
        if ((a > -67.5f && a < -22.5f) || (a > 112.5f && a < 157.5f))
            return 3;
        return 1;
    }

    public void GrabSlicingDevice()
    {
        IsHeld = true;
        _thisRb.MoveTo(NewVec.WithZ(0));
        if (UseColliderAndRaycast)
            _activations.Add(After(ColliderDelay, ActivateColliderAfterDelay));
        CheckForRaycastHit();
    }

    public void ReleaseSlicingDevice()
    {
        IsHeld = false;
        if (!UseColliderAndRaycast)
            return;
        foreach (var call in _activations)
            call.Cancel();
        _activations.Clear();
        _sliceColliderParent.Active = false;
    }

    public void ActivateColliderAfterDelay() => _sliceColliderParent.Active = true;

    public void CheckForRaycastHit()
    {
        if (Physics3D.Raycast(MainCamera.ScreenToRay(FingerPos), RayLength, settings.SliceableObjects) is not { } hit)
            return;
        var thing = hit.Node;
        if (!thing.Active)
            return;
        if (BallSlicingTag.Is(thing, BallSlicingTag.Tag.Ball) && thing.Get<BallSlicingDestroyBall>() is { } ball)
        {
            var at = thing.Position;
            GibsToUse = SpawnProperBallDebris();
            ball.CutBall(GibsToUse, GetSlicerDirection());
            _overlapList.AddRange(Physics3D.OverlapSphereAll(at, NeighbourRadius, settings.SliceableObjects));
            CheckSwipeOverlap(GibsToUse);
            _overlapList.Clear();
        }
        else if (thing.Get<BallSlicingDestroyBomb>() is { } bomb)
            bomb.GameOverBombDestroy();
    }

    /// <summary>Cuts every gathered neighbour that is a ball, with the same class.</summary>
    public void CheckSwipeOverlap(int gibsIntFromOtherBall)
    {
        foreach (var collider in _overlapList)
        {
            var thing = collider.Node;
            if (thing.Active && BallSlicingTag.Is(thing, BallSlicingTag.Tag.Ball))
                thing.Get<BallSlicingDestroyBall>()?.CutBall(gibsIntFromOtherBall, GetSlicerDirection());
        }
    }

    public void AddSlicerPositionToQueue()
    {
        if (_positionQueue.Count >= settings.MaxQueueSize)
            _positionQueue.Dequeue();
        _positionQueue.Enqueue(Node.Position);
    }

    public void CheckForMouseMovement()
    {
        if (Input.PointerDown)
        {
            FingerPos = Input.PointerPosition;
            JumpToFinger();
            GrabSlicingDevice();
        }
        if (Input.PointerHeld)
        {
            FingerPos = Input.PointerPosition;
            GrabSlicingDevice();
            SwipeSound();
        }
        if (Input.PointerUp)
            ReleaseSlicingDevice();
    }

    public void CheckForTouchMovement()
    {
        foreach (var touch in Input.Touches)
        {
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    FingerPos = touch.Position;
                    JumpToFinger();
                    GrabSlicingDevice();
                    break;
                case TouchPhase.Moved:
                    FingerPos = touch.Position;
                    GrabSlicingDevice();
                    SwipeSound();
                    break;
                case TouchPhase.Ended:
                    ReleaseSlicingDevice();
                    break;
            }
        }
    }

    protected override void OnCreate()
    {
        _thisRb = Node.Require<Body3D>();
        SwordSwipeCounter = settings.MinimumTimeBetweenSwipes;
        _sliceColliderParent = Node.Children[0];
        _sliceColliderParent.Active = false;
        _sliceColliderParent.Get<Collider3D>()!.TriggerEntered += OnSliceTrigger;
    }

    protected override void OnUpdate()
    {
        // A frozen game takes no cuts: the pause menu stops the clock, not the pointer.
        if (isPaused())
        {
            if (IsHeld)
                ReleaseSlicingDevice();
        }
        else if (EmulateTouchesWithMouse)
            CheckForMouseMovement();
        else
            CheckForTouchMovement();
        AddSlicerPositionToQueue();
        NewVec = MainCamera.ScreenToWorld(FingerPos, 0).XY;
    }

    protected override void OnDisable() => ReleaseSlicingDevice();

    /// <summary>
    /// A new press starts where the finger is: the blade does not sweep there from where the last swipe ended, which
    /// would cut everything on the way and streak its trail across the field.
    /// </summary>
    private void JumpToFinger()
    {
        NewVec = MainCamera.ScreenToWorld(FingerPos, 0).XY;
        _thisRb.Position = NewVec.WithZ(0);
        Node.Position = NewVec.WithZ(0);
        Node.Get<TrailRenderer>()?.Clear();
    }

    private void SwipeSound()
    {
        SwordSwipeCounter -= Time.DeltaTime;
        if (GetDistanceOfSliceGesture() <= settings.MinimumSliceDistanceForAudio || SwordSwipeCounter > 0)
            return;
        if (settings.SwordSlashSounds.Count > 0)
            Audio.Play(settings.SwordSlashSounds[Rng.Range(0, settings.SwordSlashSounds.Count)]);
        SwordSwipeCounter = settings.MinimumTimeBetweenSwipes;
    }

    private void OnSliceTrigger(Contact contact)
    {
        var thing = contact.OtherRoot;
        if (!thing.Active || thing.Get<BallSlicingTag>() is not { } mark)
            return;
        if (mark.ItemType == BallSlicingTag.Tag.Ball && thing.Get<BallSlicingDestroyBall>() is { } ball)
        {
            GibsToUse = SpawnProperBallDebris();
            ball.CutBall(GibsToUse, GetSlicerDirection());
        }
        else if (mark.ItemType == BallSlicingTag.Tag.Bomb)
            thing.Get<BallSlicingDestroyBomb>()?.GameOverBombDestroy();
    }
}
