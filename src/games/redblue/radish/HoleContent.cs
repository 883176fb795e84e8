/*
 * Runs one hole's turn from filling to clearing. The manager calls SetEntity on a hidden hole, and
 * the turn ends in Tapped or, when the time runs out, in OnUpdate. Both ask the manager's
 * GetEntity for the next thing, except after a carrot tap or a bomb that runs out. The active
 * state of the thing's node marks the hole as busy, so a hole stays out of the draw until Clear
 * hides that node.
 */
using Lumora.Games.RedBlue.Kits;

namespace Lumora.Games.RedBlue.Radish;

/// <summary>
/// A hole and what it shows: the thing's 5 s run down, with a bar for bombs and carrots; a tap brings the shovel. A carrot
/// scores on every tap and stays; the others go once the shovel has faded, and a tapped thing takes no more taps and no
/// longer runs down.
/// </summary>
public sealed class HoleContent : Component
{
    public const float CountdownSeconds = 5;
    /// <summary>
    /// Taken off the carrot's height per tap: four taps bring it from 1 to 0.8, until SetEntity
    /// restores the scale.
    /// </summary>
    public const float CarrotShrink = 0.05f;

    private const float ShovelIn = 0.1f;
    private const float ShovelOut = 1;
    private const float CarrotShovelOut = 0.5f;

    private readonly RadishManager _manager;
    private readonly SoundSource _fuse;
    private float _currentTime;

    public HoleContent(RadishManager manager, RadishHole hole, SoundSource fuse)
    {
        (_manager, Hole, _fuse) = (manager, hole, fuse);
        hole.Button.Clicked += Tapped;
    }

    public RadishHole Hole { get; }
    public RadishManager.ItemState EntityType { get; private set; }
    public bool IsShown => Hole.Player.Active;

    /// <summary>Tapped already: its time stands and further taps do nothing (a carrot is never done).</summary>
    public bool IsDone { get; private set; }

    public float TimeLeft => _currentTime;

    /// <summary>
    /// Resets what the last turn left behind: scale, done flag, time and bar. The manager calls it
    /// for hidden holes only.
    /// </summary>
    public void SetEntity(RadishManager.ItemState entityType, bool isSlider, Sprite sprite, bool flickers, float speed)
    {
        Hole.Player.Active = true;
        Hole.Flicker.Switch(flickers, speed);
        Hole.PlayerImage.Color = TrainingScene.Glasses.RandomTint();
        Hole.Player.LocalScale = Vector3.One;
        EntityType = entityType;
        IsDone = false;
        _fuse.Enabled = entityType == RadishManager.ItemState.Bomb;
        Hole.PlayerImage.Sprite = sprite;
        _currentTime = CountdownSeconds;
        Hole.Slider.Node.Active = isSlider;
        Hole.Slider.Value = 1;
    }

    public void Tapped()
    {
        if (!IsShown || IsDone || _manager.IsPause)
            return;
        Audio.Play(RadishArt.ClipScore);
        var shovel = Hole.Shovel;
        shovel.Node.KillTweens();
        shovel.Node.Active = true;
        shovel.Color = TrainingScene.Glasses.RandomTint().WithAlpha(0);
        if (EntityType == RadishManager.ItemState.Carrot)
        {
            Run(Shovelling(CarrotShovelOut, then: () => shovel.Node.Active = false));
            _manager.Score++;
            var scale = Hole.Player.LocalScale;
            Hole.Player.LocalScale = scale with { Y = scale.Y - CarrotShrink };
            return;
        }
        // Set before the fade, so the thing can't score twice while it is still on view.
        IsDone = true;
        switch (EntityType)
        {
            case RadishManager.ItemState.Rabbit:
                // A score of 1 becomes 0, not -1.
                _manager.Score = Math.Max(0, _manager.Score - 2);
                Hole.PlayerImage.Sprite = RadishArt.Rabbit;
                break;
            case RadishManager.ItemState.BurrowMole:
                _manager.Score++;
                Hole.PlayerImage.Sprite = RadishArt.BurrowMole;
                break;
            case RadishManager.ItemState.Bomb:
                Hole.Explode.Node.Active = true;
                _fuse.Enabled = false;
                break;
        }
        Hole.Slider.Node.Active = false;
        // The hole stays busy for the 0.1 s fade in and 1 s fade out, so GetEntity, called before
        // Clear, must fill another hole.
        Run(Shovelling(ShovelOut, then: Clear));
        _manager.GetEntity();
    }

    protected override void OnUpdate()
    {
        if (!IsShown || IsDone || _manager.IsPause)
            return;
        _currentTime -= Time.DeltaTime;
        // With 2 s left the bar stands at 0.4; the clamp covers the last frame, when the time can
        // fall below 0.
        if (Hole.Slider.Node.Active)
            Hole.Slider.Value = Math.Clamp(_currentTime / CountdownSeconds, 0, 1);
        if (_currentTime > 0)
            return;
        if (EntityType == RadishManager.ItemState.Bomb)
        {
            _manager.GameOver();
            return;
        }
        // Clearing comes first here, so this hole is free again and may itself be drawn next.
        Clear();
        _manager.GetEntity();
    }

    private void Clear()
    {
        Hole.Shovel.Node.Active = false;
        Hole.Explode.Node.Active = false;
        Hole.Player.Active = false;
        Hole.Slider.Node.Active = false;
        _fuse.Enabled = false;
    }

    /// <summary>
    /// Runs the callback only after both fades: a carrot's hides just the shovel, the others'
    /// clears the hole.
    /// </summary>
    private IEnumerable<Wait> Shovelling(float fadeOut, Action then)
    {
        yield return Hole.Shovel.TweenAlpha(1, ShovelIn).Done;
        yield return Hole.Shovel.TweenAlpha(0, fadeOut).Done;
        then();
    }
}
