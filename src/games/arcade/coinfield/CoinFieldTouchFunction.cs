namespace Lumora.Games.Arcade.CoinField;

/// <summary>What a touch does: an operation by name, the tag of the object that runs it, and its argument.</summary>
public sealed record CoinFieldTouchFunction(
    string FunctionName = "ChangeScore",
    string TargetTag = CoinFieldGameController.Tag,
    float FunctionParameter = 0
)
{
    /// <summary>The target tag that means whatever did the touching.</summary>
    public const string TouchTargetTag = "TouchTarget";

    /// <summary>Sends each function in order: to the toucher with the sender's node, or to the tagged object with the parameter.</summary>
    public static void SendAll(IReadOnlyList<CoinFieldTouchFunction> functions, Node sender, Node toucher)
    {
        foreach (var function in functions)
        {
            if (string.IsNullOrEmpty(function.FunctionName))
                continue;
            if (function.TargetTag == TouchTargetTag)
                Messages.Send(toucher, function.FunctionName, sender);
            else if (!string.IsNullOrEmpty(function.TargetTag))
                Messages.SendToTagged(function.TargetTag, function.FunctionName, function.FunctionParameter);
        }
    }
}
