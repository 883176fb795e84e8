namespace Lumora.Server;

/// <summary>Something that can be claimed once: a reward, or with negative stars a purchase.</summary>
/// <param name="Rule">
/// Names this one occasion (a day, a fragment, the fifth draw), so that a claim sent twice cannot pass for the next one.
/// </param>
/// <param name="Title">How the star records name it.</param>
internal sealed record Offer(string Kind, string Rule, string Title, int Stars, bool IsReached)
{
    /// <summary>The lucky draws that it gives or, when negative, uses up.</summary>
    public int Draws { get; init; }
}
