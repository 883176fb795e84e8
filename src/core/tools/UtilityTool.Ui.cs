namespace Lumora.Core;

public static partial class UtilityTool
{
    public static class UIUtility
    {
        private const int CodeWaitSeconds = 60;

        /// <summary>Replaces the options, keeping the selected index.</summary>
        public static void SetDropdown(Dropdown dropdown, IEnumerable<string> strings) =>
            dropdown.Options = [.. strings];

        /// <summary>A routine that locks the verification-code button for a minute, counting down on its label.</summary>
        public static IEnumerable<Wait> CodeCountdown(Button bCode, Label tCode)
        {
            bCode.Interactable = false;
            for (var left = CodeWaitSeconds; left > 0; left--)
            {
                tCode.Text = left.ToString();
                yield return Wait.Seconds(1);
            }
            bCode.Interactable = true;
            tCode.Text = "获取验证码";
        }

        public static Sprite TextureToSprite(Texture texture) => new(texture);
    }
}
