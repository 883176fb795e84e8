namespace Lumora.Engine;

/// <summary>Plays named clips as states. The first clip plays when the animator is enabled.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    private const float BeforeStart = -1e-6f;

    private readonly List<AnimationClip> _clips = [.. clips];
    private readonly List<Transition> _transitions = [];
    private readonly Dictionary<string, float> _parameters = [];
    private AnimationClip? _clip;
    private AnimationClip? _fadingClip;
    private float _played;
    private float _fadingPlayed;
    private float _fadeSeconds;
    private int _playCount;

    private sealed record Transition(string? From, string To, Func<bool> When, float Fade);

    public float Speed { get; set; } = 1;

    /// <summary>The clips it plays, in the order given.</summary>
    public IReadOnlyList<AnimationClip> Clips => _clips;
    public bool Unscaled { get; init; }
    public string State => _clip?.Name ?? "";

    /// <summary>How many lengths of the current clip have played; it goes on past 1.</summary>
    public float NormalizedTime => _clip is null ? 0 : MathF.Max(_played, 0) / _clip.Seconds;

    public AnimationClip this[string name]
    {
        get { return Find(name) ?? throw new ArgumentException($"There is no clip named \"{name}\".", nameof(name)); }
    }

    public bool Has(string name) => Find(name) is not null;

    /// <summary>Adds a clip under its name, unless one of that name is there already.</summary>
    public void Add(AnimationClip clip)
    {
        if (!Has(clip.Name))
            _clips.Add(clip);
    }

    /// <summary>Makes a clip the state, at a time in seconds, and shows it there at once.</summary>
    public void Sample(string name, float seconds)
    {
        var clip = this[name];
        if (_clip != clip)
            Restart(name);
        _fadingClip = null;
        _played = seconds;
        clip.Show(seconds, 1);
    }

    /// <summary>Switches to a clip. One that is still playing goes on, so this may be called every frame.</summary>
    public void Play(string name) => CrossFade(name, 0);

    public void CrossFade(string name, float seconds = 0.2f)
    {
        if (State != name || (!_clip!.Loops && NormalizedTime >= 1))
            Restart(name, seconds);
    }

    public void Restart(string name, float fadeSeconds = 0)
    {
        (_fadingClip, _fadingPlayed, _fadeSeconds) = (fadeSeconds > 0 ? _clip : null, _played, fadeSeconds);
        (_clip, _played) = (this[name], BeforeStart);
        _playCount++;
    }

    public void Stop() => _clip = _fadingClip = null;

    /// <summary>Goes to a clip when the trigger is set, from one state or from any.</summary>
    public Animator OnTrigger(string trigger, string to, string? from = null, float fade = 0) =>
        When(() => _parameters.Remove(trigger), to, from ?? "", fade);

    /// <summary>Goes to a clip while the condition holds, from one state or from any other.</summary>
    public Animator When(Func<bool> condition, string to, string? from = null, float fade = 0)
    {
        _transitions.Add(new(from, to, condition, fade));
        return this;
    }

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => _parameters[name] = 1;

    public void Set(string name, float value) => _parameters[name] = value;

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);

    public float GetNumber(string name) => _parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetNumber(name) != 0;

    protected override void OnDisable()
    {
        if (!Node.IsActiveInScene)
            Stop();
    }

    private protected override void Join()
    {
        Runtime.Current.Get<Driver>().Animators.Add(this);
        if (_clip is null && _clips.Count > 0)
            Restart(_clips[0].Name);
    }

    private AnimationClip? Find(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    private void Advance()
    {
        FollowTransitions();
        if (_clip is not { } clip)
            return;
        var step = (Unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed;
        var (before, playCount) = (_played, _playCount);
        _played = MathF.Max(_played, 0) + step * clip.Speed;
        // A finished clip lets go of its properties.
        if (!clip.Loops && before >= clip.Seconds)
            return;
        var weight = _fadingClip is null ? 1 : Maths.Clamp01(_played / _fadeSeconds);
        if (weight < 1)
            _fadingClip!.Show(_fadingPlayed += step * _fadingClip.Speed, 1);
        clip.Show(_played, weight);
        clip.RaiseEvents(before, _played);
        if (playCount == _playCount && _played >= clip.Seconds && clip.Next is { } next)
            Restart(next);
    }

    private void FollowTransitions()
    {
        foreach (var (from, to, when, fade) in _transitions)
        {
            var applies = from switch
            {
                null => State != to,
                "" => true,
                _ => State == from,
            };
            if (applies && when())
            {
                Restart(to, fade);
                return;
            }
        }
    }

    private sealed class Driver : FrameSystem
    {
        public ComponentList<Animator> Animators { get; } = new();

        public override void OnAnimate()
        {
            foreach (var animator in Animators.Running())
            {
                if (animator.IsRunning)
                    Log.Guard(static running => running.Advance(), animator);
            }
        }
    }
}
