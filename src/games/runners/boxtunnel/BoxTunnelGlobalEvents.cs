/*
 * Groups the messages that the game's objects exchange through one shared bus. Most carry a value,
 * fixed in the constructor, and the constructor also does the sending, so code that creates one
 * needs no further call and should not create one just to hold data.
 */
namespace Lumora.Games.Runners.BoxTunnel;

/// <summary>The game's messages. All but <see cref="OnStartPlay"/> send themselves on the global bus as they are made.</summary>
public abstract class BoxTunnelGlobalEvents
{
    public sealed class OnStartPlay;

    /// <summary>
    /// Carries no data; its arrival is the whole message.
    /// </summary>
    public sealed class OnFailGame
    {
        public OnFailGame() => BoxTunnelBoxEvent.Global.DispatchEvent(this);
    }

    public sealed class OnPoint
    {
        /// <summary>
        /// The value is stored before the dispatch, since a listener may read it during that call.
        /// The other messages with data keep the same order.
        /// </summary>
        public OnPoint(int point)
        {
            Point = point;
            BoxTunnelBoxEvent.Global.DispatchEvent(this);
        }

        public int Point { get; }
    }

    public sealed class OnChangeSide
    {
        public OnChangeSide(BoxTunnelLevelSides side, bool byFlip)
        {
            (Side, ByFlip) = (side, byFlip);
            BoxTunnelBoxEvent.Global.DispatchEvent(this);
        }

        public BoxTunnelLevelSides Side { get; }
        public bool ByFlip { get; }
    }

    public sealed class OnSlowMotion
    {
        public OnSlowMotion(float duration)
        {
            Duration = duration;
            BoxTunnelBoxEvent.Global.DispatchEvent(this);
        }

        public float Duration { get; }
    }

    public sealed class OnNewHighScore
    {
        public OnNewHighScore(bool onFinish)
        {
            OnFinish = onFinish;
            BoxTunnelBoxEvent.Global.DispatchEvent(this);
        }

        public bool OnFinish { get; }
    }

    public sealed class OnPause
    {
        public OnPause(bool pause)
        {
            Pause = pause;
            BoxTunnelBoxEvent.Global.DispatchEvent(this);
        }

        public bool Pause { get; }
    }
}
