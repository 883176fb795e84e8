namespace Lumora.Screens.Records;

/// <summary>The return scene that the record screen last saw, by which it finds its zone again after the ranking board.</summary>
internal sealed class LastVisit
{
    public string PackageName { get; set; } = ScreenNames.Modules(Zone.Strabismus);
}
