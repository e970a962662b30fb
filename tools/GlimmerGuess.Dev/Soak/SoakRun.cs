/*
 * Play drives one game with a Monkey and checks the balances and the DeadEndWatch after each
 * action. Failures arrive as exceptions, whether from the game, the driver or a check, and
 * Describe turns the first one into a Finding. The trail is both the action counter and the
 * history shown in that finding.
 */
namespace GlimmerGuess.Dev.Soak;

/// <summary>One random player, from a first launch until their actions run out or something goes wrong.</summary>
internal static class SoakRun
{
    public const int ActionsEach = 1000;

    private const int TrailLength = 25;
    private const int FramesShown = 8;

    public static SoakResult Play(int seed, string? shotsFolder)
    {
        var (screens, trail) = (new HashSet<string>(), new List<string>());
        var game = GameDriver.Start(new() { Seed = seed });
        try
        {
            var monkey = new Monkey(game, new Random(seed));
            var watch = new DeadEndWatch(game);
            monkey.SetUpPlayer();
            while (trail.Count < ActionsEach)
            {
                screens.Add(game.Top);
                // The entry is added before the action and completed by the log callback during
                // it, so a failure in the third action gives a count of 3 and a trail that ends
                // with its cause.
                trail.Add($"[{game.Top}]");
                monkey.Act(what => trail[^1] += what);
                CheckBalances();
                watch.Check();
            }

            return new SoakResult(trail.Count, screens, null);
        }
        catch (Exception error)
        {
            var finding = Describe(error.GetBaseException(), seed, trail);
            if (shotsFolder is not null && game.IsRunning)
            {
                game.Shot(Path.Join(shotsFolder, $"{seed}.png"));
            }

            return new SoakResult(trail.Count, screens, finding);
        }
        finally
        {
            game.ForgetFailures();
            game.Dispose();
        }
    }

    private static void CheckBalances()
    {
        if (Instances<UserProfile>.Current is not { } profile)
        {
            return;
        }

        foreach (var kind in Enum.GetValues<GameDataType>())
        {
            if ((kind == GameDataType.Coin ? profile.GetTotalCoin() : profile.GetPowerCount(kind)) < 0)
            {
                throw new DriverException($"The balance of {kind} is negative.");
            }
        }
    }

    private static Finding Describe(Exception error, int seed, List<string> trail)
    {
        var frames = (error.StackTrace ?? "").Split('\n', StringSplitOptions.TrimEntries).Take(FramesShown).ToList();
        // Only the frames kept above are searched. Cutting at " in " drops the source path and
        // line, so that failures with the same message in the same method share a summary.
        var place = frames.Find(frame => frame.Contains("GlimmerGuess.Game", StringComparison.Ordinal))?.Split(" in ")[0];
        var lastActions = string.Join(' ', trail.TakeLast(TrailLength));
        // A DriverException is told by its message and the trail alone, without stack frames.
        var details = string.Join('\n', frames.Where(_ => error is not DriverException).Append(lastActions));
        return new Finding(seed, trail.Count, $"{error.Message} {place}", details);
    }
}
