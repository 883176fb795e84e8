namespace Lumora.Games.Jumpers.PathJumper;

/// <summary>What the player tells the manager and the path spawner through the <see cref="EventCenter"/>.</summary>
public enum EventDefine
{
    Show_VedoDiz_DecidePath,
    Show_VedoDiz_AddScore,
    Show_VedoDiz_PlayerMove,
    Show_VedoDiz_AddDiamond,
}
