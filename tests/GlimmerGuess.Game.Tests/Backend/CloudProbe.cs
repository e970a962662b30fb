using GlimmerGuess.Adapters.Cloud;

namespace GlimmerGuess.Game.Tests.Backend;

/// <summary>Reads and writes a running game's cloud behind its back.</summary>
internal static class CloudProbe
{
    public const string Profiles = DataBaseManager.TABLE_UserProfile;

    public static UserProfileData Profile => UserProfile.Instance._UserProfileData;

    public static string PlayerId => AWSManager.Instance.UniqueId;

    /// <summary>A new player at the menu whose row has just been inserted.</summary>
    public static GameDriver Synced() => GameDriver.AtMenu().Until(() => Prefs.GetFlag(DataBaseManager.RowExistsKey)).Wait(0.2);

    public static CloudScript Script(this GameDriver game) => game.Service<CloudGateway>().Script;

    public static List<CloudRow> Rows(this GameDriver game, string table) => game.Send(new TableRequest.Scan(table, []));

    public static CloudRow Row(this GameDriver game, string id) => game.Rows(Profiles).Single(row => row.Text("UniqueId") == id);

    public static void Put(this GameDriver game, string table, CloudRow row) => game.Send(new TableRequest.Put(table, row));

    public static void EditRow(this GameDriver game, string id, CloudRow values) =>
        game.Send(new TableRequest.Update(Profiles, new() { ["UniqueId"] = id }, values));

    /// <summary>Stays away long enough for a new play session, which reads the row again.</summary>
    public static GameDriver Resync(this GameDriver game) => game.Away(180).Wait(0.5);

    public static List<CloudRow> Send(this GameDriver game, TableRequest request) =>
        game.Service<CloudGateway>().Backend.Tables.SendAsync(CloudEnvironment.Live, request).GetAwaiter().GetResult().Rows;
}
