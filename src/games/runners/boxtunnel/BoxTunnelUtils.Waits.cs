namespace Lumora.Games.Runners.BoxTunnel;

public static partial class BoxTunnelUtils
{
    /// <summary>How long the clips of an animator take.</summary>
    public static class AnimatorUtils
    {
        private const float UnknownLength = 1;

        /// <summary>The length of the animator's last clip of that name, or 1 s when it has none.</summary>
        public static float GetAnimationLength(Animator animator, string animClip) =>
            animator.Clips.LastOrDefault(clip => clip.Name == animClip)?.Seconds ?? UnknownLength;
    }

    /// <summary>Objects switched off and on after a time; the waits run on this component.</summary>
    public sealed class CoroutineUtils : Component
    {
        public void WaitThenDeactivate(Node target, float time) => Run(WaitThenDeactivateRoutine(target, time));

        public static IEnumerable<Wait> WaitThenDeactivateRoutine(Node target, float time)
        {
            yield return Wait.Seconds(time);
            target.Active = false;
        }

        public void WaitThenSwapActive(Node deactivate, Node active, float time) =>
            Run(WaitThenSwapActiveRoutine(deactivate, active, time));

        public static IEnumerable<Wait> WaitThenSwapActiveRoutine(Node deactivate, Node active, float time)
        {
            yield return Wait.Seconds(time);
            deactivate.Active = false;
            active.Active = true;
        }

        public static IEnumerable<Wait> WaitActiveInArray(IReadOnlyList<Node> objects, int index, float time)
        {
            yield return Wait.Seconds(time);
            foreach (var each in objects)
                each.Active = false;
            objects[index].Active = true;
        }
    }
}
