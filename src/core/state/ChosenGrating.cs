namespace Lumora.Core;

/// <summary>The grating that trainings draw behind their games, for the run.</summary>
public sealed class ChosenGrating
{
    public static ChosenGrating Current => Runtime.Current.Get<ChosenGrating>();

    /// <summary>The grating chosen on the grating settings screen; empty for one chosen by hand.</summary>
    public string? Id { get; set; }

    /// <summary>The display name of the grating that the next training draws.</summary>
    public string? Title { get; set; }

    public void Choose(string? id, string? title) => (Id, Title) = (id, title);
}
