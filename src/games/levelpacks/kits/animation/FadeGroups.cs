namespace Lumora.Games.LevelPacks.Kits;

public static class FadeGroups
{
    extension(FadeGroup group)
    {
        /// <summary>Off, the group neither answers nor stops the pointer.</summary>
        public void SetTakesTaps(bool takesTaps) => group.Interactable = group.BlocksPointer = takesTaps;

        public void SetVisibility(bool isVisible)
        {
            group.Alpha = isVisible ? 1 : 0;
            group.SetTakesTaps(isVisible);
        }
    }

    /// <summary>The node's fade group, which is added if it has none.</summary>
    public static FadeGroup Fadable(this IHasNode item) => item.Node.GetOrAdd<FadeGroup>();
}
