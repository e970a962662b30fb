/*
 * Times a one-coin change to a driven game's profile, then an atomic write of the bytes found in
 * UserData.xml, and allows the change one millisecond more than that bare write.
 */
namespace GlimmerGuess.Dev.Bench;

/// <summary>What it costs to save the whole profile after every change.</summary>
internal sealed class ProfileBenchmark : IBenchmark
{
    private static readonly int Runs = BenchSize.Of(1000, 10);
    private const double AllowedExtraMilliseconds = 1;

    public string Name => "profile";

    public IEnumerable<Figure> Measure()
    {
        using var game = GameDriver.AtMenu();
        var profile = UserProfile.Instance;
        var change = Timed.MedianMilliseconds(Runs, () => profile.UpdateTotalCoinInBackEnd(1, CoinType.freeCoins));

        var path = Path.Join(game.DataFolder, "UserData.xml");
        // Read after the timed changes, so the floor writes the content that they left.
        var bytes = File.ReadAllBytes(path);
        var floor = Timed.MedianMilliseconds(Runs, () => AtomicFile.WriteAllBytes(path, bytes));
        var goal = floor + AllowedExtraMilliseconds;
        return [new("profile change and save", change, "ms", floor, "an atomic write of the same bytes") { Goal = goal }];
    }
}
