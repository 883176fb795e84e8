namespace Lumora.Server;

/// <summary>
/// Endpoints that belong together, with their tables. Every such class in this project is found by scanning. One
/// instance serves all servers of the process, so it keeps no state.
/// </summary>
public interface IEndpointGroup
{
    Schema? Schema => null;

    void Map(Routes routes);
}
