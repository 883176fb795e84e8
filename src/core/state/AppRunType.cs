namespace Lumora.Core;

/// <summary>Which backend the app talks to: production, or one of the two development servers.</summary>
public enum AppRunType
{
    Online,
    LocalTavi,
    LocalPemo,
}
