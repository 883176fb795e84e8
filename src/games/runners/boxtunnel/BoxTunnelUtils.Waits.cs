namespace Lumora.Games.Runners.BoxTunnel;

public static partial class BoxTunnelUtils
{
    /// <summary>How long the clips of an animator take.</summary>
    public static class AnimatorUtils
    {
        private const float UnknownLength = 1;

        /// <summary>The length of the animator's last clip of that name, or 1 s when it has none.</summary>
        public static float GetAnimationLenght(Animator animator, string animClip) =>
            animator.Clips.LastOrDefault(clip => clip.Name == animClip)?.Seconds ?? UnknownLength;
    }

    /// <summary>Objects switched off and on after a time; the waits run on this component.</summary>
    public sealed class CorrutinesUtils : Component
    {
        public void WaitForDesactive(Node target, float time) => Run(WaitForDesactiveIE(target, time));

        public static IEnumerable<Wait> WaitForDesactiveIE(Node target, float time)
        {
            yield return Wait.Seconds(time);
            target.Active = false;
        }

        public void WaitForDesactiveActive(Node desactive, Node active, float time) =>
            Run(WaitForDesactiveActiveIE(desactive, active, time));

        public static IEnumerable<Wait> WaitForDesactiveActiveIE(Node desactive, Node active, float time)
        {
            yield return Wait.Seconds(time);
            desactive.Active = false;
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
