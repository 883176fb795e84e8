/*
 * Registers two endpoints that store what clients report, and declares the tables for them and for
 * LogStore, which reads and writes log_lines. Map ties each path to a handler, which writes
 * through the call's transaction and returns null. Click logs are taken with or without a user and
 * trimmed to a fixed number of rows, while devices need a user and keep one row each.
 */
namespace Lumora.Server;

/// <summary>Keeps the newest click logs, and the device that each user last logged in from.</summary>
internal sealed class TelemetryEndpoints : IEndpointGroup
{
    private const int MaxClickLogs = 500;
    private const int MaxClickLogLength = 1 << 16;

    public Schema Schema { get; } =
        new(
            "telemetry",
            $"""
            CREATE TABLE click_logs (
                id INTEGER PRIMARY KEY,
                user_id INTEGER REFERENCES users(id) ON DELETE CASCADE,
                clicks TEXT NOT NULL,
                received_at INTEGER NOT NULL);
            CREATE TABLE user_devices (
                {Schema.UserId} UNIQUE,
                devices TEXT NOT NULL,
                other TEXT NOT NULL,
                version TEXT NOT NULL,
                received_at INTEGER NOT NULL);
            CREATE TABLE log_lines (
                id INTEGER PRIMARY KEY,
                phone TEXT NOT NULL,
                scene TEXT NOT NULL,
                message TEXT NOT NULL,
                stack_trace TEXT NOT NULL,
                device TEXT NOT NULL,
                received_at INTEGER NOT NULL);
            """
        );

    public void Map(Routes routes)
    {
        routes.Anyone<HomePageConfig.ClickLogRequest>(ApiPaths.ClickLog, SaveClicks);
        routes.User<BasicInfoConfig.DevicesInfoRequest>(ApiPaths.UserDevices, SaveDevice);
    }

    private static object? SaveClicks(ApiCall call, HomePageConfig.ClickLogRequest log)
    {
        // Without a user the id is stored as NULL, which this table's user_id allows. Longer click
        // text is cut by substr, not refused.
        var id = call.Db.Insert(
            $"""
            INSERT INTO click_logs (user_id, clicks, received_at)
            VALUES ({call.UserOrNull?.Id}, substr({log.ClickLogInfo}, 1, {MaxClickLogLength}), {call.Now})
            """
        );
        // Ids grow with each insert, so this drops the oldest: after id 501, row 1 goes and 2 to
        // 501 stay.
        call.Db.Execute($"DELETE FROM click_logs WHERE id <= {id - MaxClickLogs}");
        return null;
    }

    private static object? SaveDevice(ApiCall call, BasicInfoConfig.DevicesInfoRequest info)
    {
        TextLimits.Check(TextLimits.Description, "设备信息太长了", info.Devices, info.Other);
        TextLimits.Check(TextLimits.Short, "设备信息太长了", info.Version);
        // REPLACE relies on the UNIQUE user_id to remove the user's earlier row. The values have
        // no column names, so they must keep the table's column order.
        call.Db.Execute(
            $"REPLACE INTO user_devices VALUES ({call.User.Id}, {info.Devices}, {info.Other}, {info.Version}, {call.Now})"
        );
        return null;
    }
}
