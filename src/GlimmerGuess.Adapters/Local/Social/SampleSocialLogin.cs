/*
 * Keeps the login as one account id in the key-value store and works out the login state from it.
 * LogIn shows a sheet with a row for each sample account; choosing one stores its id and closes
 * the sheet, and the closing reports back to the caller. Until Initialize succeeds, nobody counts
 * as logged in and queries get an error, unless Answers supplies a reply.
 */
using System.Text.Json;
using GlimmerGuess.Engine;
using GlimmerGuess.Engine.Layout;
using GlimmerGuess.Engine.Scenes;
using GlimmerGuess.Game.Look;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>A social login that asks for no password: the player picks a sample account, which the device remembers.</summary>
public sealed class SampleSocialLogin(IDispatcher dispatcher, IOverlay overlay, IKeyValueStore store) : ISocialLogin
{
    public const string SheetName = "SampleLogin";

    private const string AccountKey = "SampleLoginAccount";

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => Account is not null;

    public IReadOnlyList<string> Permissions => IsLoggedIn ? ["public_profile"] : [];

    public int Activations { get; private set; }

    /// <summary>For tests: makes the initialisation fail.</summary>
    public bool IsUnavailable { get; set; }

    /// <summary>For tests: how long a query takes.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>For tests: replaces the answer to a path, unless it answers null.</summary>
    public Func<string, GraphAnswer?>? Answers { get; set; }

    /// <summary>
    /// Looked up afresh at each read, so a login or logout shows at once. A stored id that matches
    /// no account counts as logged out.
    /// </summary>
    private SampleAccount? Account =>
        IsInitialized ? SampleAccount.All.FirstOrDefault(account => account.Id == store.GetString(AccountKey, "")) : null;

    public void Initialize(Action done) => dispatcher.Post(() =>
    {
        // The callback runs on failure too, so the caller has to read IsInitialized for the
        // outcome.
        IsInitialized = !IsUnavailable;
        done();
    });

    public void ReportActivation() => Activations++;

    public void LogIn(IReadOnlyList<string> permissions, Action done) => dispatcher.Post(() =>
    {
        // The callback carries no result: it also runs when the sheet is dismissed without a
        // choice, which leaves the stored account as it was.
        var sheet = new SampleSheet(overlay, () => dispatcher.Post(done));
        sheet.Show(SheetName, new Dialog("txtSampleLoginTitle", Assets.Picture("Art/login"))
        {
            MessageId = "txtSampleLoginMessage",
            MessageHeight = 84,
            Actions = [.. SampleAccount.All.Select(account => Row(account, sheet))],
        });
    });

    public void LogOut() => store.DeleteKey(AccountKey);

    public void Query(string path, Action<GraphAnswer> done) => dispatcher.Post(Delay, () => done(Answers?.Invoke(path) ?? Answer(path)));

    private GraphAnswer Answer(string path)
    {
        if (Account is not { } me)
        {
            return new(Error: "Nobody is logged in.");
        }

        if (path == "/me")
        {
            return new(JsonSerializer.Serialize(new { name = me.Name, id = me.Id }));
        }

        // The whole path must match, for any sample account and not just the one logged in:
        // "/1002/picture?type=large" gives Ben Sample's picture.
        return SampleAccount.All.FirstOrDefault(account => path == $"/{account.Id}/picture?type=large") is { } pictured
            ? new(Picture: pictured.Picture.EncodePng())
            : new(Error: "Unknown path.");
    }

    private Node Row(SampleAccount account, SampleSheet sheet)
    {
        return Parts.ListRow("Account" + account.Id, 92, Choose).With(
            Parts.Avatar("Avatar", account.Picture, Place.Left(54, 3, 70, 70)),
            Ui.Text("Name", account.Name, Typography.Heading.LeftAligned() with { Size = 30 }, Place.Fill(106, 6, 60, 10)),
            Ui.Image("Arrow", Glyphs.Next, Place.Right(-36, 2, 28, 28), Tone.Slate.Base));

        void Choose()
        {
            // Stored before closing, as closing leads to the login callback, which may ask who is
            // logged in.
            store.SetString(AccountKey, account.Id);
            sheet.Close();
        }
    }
}
