namespace Lumora.Programs.StrabismusTest;

/// <summary>What the child has chosen for each eye. It lasts for the app's run and is neither stored nor sent.</summary>
public sealed class SelfTestChoices
{
    public EyeFinding Left { get; private set; } = new(isRight: false);
    public EyeFinding Right { get; private set; } = new(isRight: true);

    public void Clear() => (Left, Right) = (new(isRight: false), new(isRight: true));

    public EyeFinding Eye(bool isRight) => isRight ? Right : Left;
}
