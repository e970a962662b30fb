/*
 * Two roles share one command. Without --play, Kill starts a Child each round, which runs the same
 * command with --play on one temporary folder, reads its output lines and kills it after a random
 * time. With --play, PlayUntilKilled solves level after level and reports level and coins on
 * standard output. The last report read before a kill is the least that the next start must load,
 * so the rounds depend on each other.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace GlimmerGuess.Dev.Soak;

/// <summary>
/// Kills a playing game's process at random moments and starts it again on the same folders: every start must load, and
/// no level or coin that the game had saved before the kill may be missing afterwards.
/// </summary>
internal sealed class KillCommand : IDevCommand
{
    private const string Loaded = "loaded";
    private const string Saved = "saved";
    private const string Finished = "finished";

    /// <summary>A start that takes longer than this has not loaded.</summary>
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(90);

    private readonly Option<int> rounds = new("--rounds") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
    private readonly Option<int> seed = new("--seed") { Description = "Makes the moments repeatable.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> fromLevel = new("--from-level")
    {
        Description = "Where a new player starts; below a pack's first level, so that packs arrive.",
        DefaultValueFactory = _ => 96,
    };

    private readonly Option<string> play = new("--play") { Hidden = true, HelpName = "DIR" };

    public Command Create()
    {
        var command = new Command("kills", "Kills the playing game at random moments and checks what the next start finds.")
        {
            rounds, seed, fromLevel, play,
        };
        command.SetAction(parsed => parsed.GetValue(play) is { } folder
            ? PlayUntilKilled(folder, parsed.GetValue(fromLevel), parsed.GetValue(seed))
            : Kill(parsed.GetValue(rounds), parsed.GetValue(seed), parsed.GetValue(fromLevel)));
        return command;
    }

    /// <summary>The game under test: reports what it has saved after each level, and plays on until it is killed.</summary>
    private static int PlayUntilKilled(string folder, int fromLevel, int round)
    {
        // The round here is the watcher's seed plus its own round number, and moves the clock as
        // well: with --seed 1, round 3 arrives as 4 and starts 40 minutes after the default time.
        var options = new DriverOptions
        {
            DataFolder = Path.Join(folder, "data"),
            ServicesFolder = Path.Join(folder, "services"),
            Now = new DriverOptions().Now.AddMinutes(10 * round),
            Seed = round,
        };
        using var game = GameDriver.Start(ScreenAccess.WithConsent(options));

        // Some starts are due a launch ad, which a player closes.
        if (game.TryUntil(game.ShowsAd, 3))
        {
            game.CloseAd();
        }

        game.UntilMenu();
        Report(Loaded);
        if (UserProfile.Instance.LastUnlockLevel < fromLevel)
        {
            UserProfile.Instance.LastUnlockLevel = fromLevel;
            UserProfile.Instance._UserProfileData.UpdateLastUnlockedLevel();
            Report(Saved);
        }

        while (!MissingLevel.IsPastLastLevel)
        {
            game.ToNextBoard().Spell().Until(LevelCompletedPopup.ScreenName, 4);
            Report(Saved);
        }

        // The watcher starts a new player.
        Report(Finished);
        // Blocks instead of returning, because the watcher counts a process that exits before its
        // kill as a fault.
        Console.ReadLine();
        return 0;
    }

    /// <summary>
    /// Writes three words, such as "saved 97 420", which Numbers reads back; both sides use the
    /// invariant culture.
    /// </summary>
    private static void Report(string what)
    {
        var profile = UserProfile.Instance;
        Console.WriteLine(FormattableString.Invariant($"{what} {profile.LastUnlockLevel} {profile.GetTotalCoin()}"));
        Console.Out.Flush();
    }

    private static int Kill(int rounds, int seed, int fromLevel)
    {
        using var folder = new TemporaryFolder();
        var random = new Random(seed);
        var lastSaved = (Level: 0, Coins: 0);
        var (faults, levels) = (0, new SortedSet<int>());
        for (var round = 1; round <= rounds; round++)
        {
            var game = new Child(folder.Path, fromLevel, seed + round);
            var loaded = game.Next(StartLimit);
            if (loaded is not [Loaded, _, _])
            {
                faults++;
                Console.WriteLine($"round {round}: the game did not load. {game.Errors}");
                continue;
            }

            var (level, coins) = Numbers(loaded);
            // More than the last report is fine, since the game may have saved again without that
            // line being read. After level 98 with 300 coins, 99 with 320 passes and 98 with 280
            // is a fault.
            if (level < lastSaved.Level || coins < lastSaved.Coins)
            {
                faults++;
                var saved = $"level {lastSaved.Level} with {lastSaved.Coins} coins";
                Console.WriteLine($"round {round}: saved {saved}, loaded level {level} with {coins}.");
            }

            // The loaded state becomes the baseline even after a loss, so that one loss is not
            // counted again in later rounds.
            lastSaved = (level, coins);
            var moment = Stopwatch.StartNew();
            // From 0.05 to just under 3.05 seconds, counted from the loaded line and not from the
            // process start.
            var life = TimeSpan.FromSeconds(0.05 + (random.NextDouble() * 3));
            var isFinished = false;
            while (!isFinished && moment.Elapsed < life && game.Next(life - moment.Elapsed) is { } line)
            {
                if (line is [Saved, _, _])
                {
                    lastSaved = Numbers(line);
                    levels.Add(lastSaved.Level);
                }

                isFinished = line is [Finished, ..];
            }

            // Asked before Dispose, because after the kill the process has exited in any case.
            if (game.HasExited)
            {
                faults++;
                Console.WriteLine($"round {round}: the game stopped by itself. {game.Errors}");
            }

            // Waits for the process to end, so that the next round or the deletion below does not
            // find it still using the folder.
            game.Dispose();
            if (isFinished)
            {
                // The baseline must go with the folder, or the new player's lower level would
                // count as a loss.
                Directory.Delete(folder.Path, recursive: true);
                lastSaved = (0, 0);
            }
        }

        var reached = levels.Count > 0 ? $"levels {levels.Min} to {levels.Max}" : "no level";
        Console.WriteLine($"{rounds} kills while playing {reached}, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    private static (int Level, int Coins) Numbers(string[] line) =>
        (int.Parse(line[1], CultureInfo.InvariantCulture), int.Parse(line[2], CultureInfo.InvariantCulture));

    /// <summary>This tool again, in a process of its own, playing on the shared folders.</summary>
    private sealed class Child : IDisposable
    {
        private readonly Process process;
        private readonly Task<string> errors;
        /// <summary>
        /// A read that outlasted its limit, kept for the next call: the reader allows one
        /// asynchronous read at a time, and a dropped one would take its line with it.
        /// </summary>
        private Task<string?>? pending;

        public Child(string folder, int fromLevel, int round)
        {
            process = ToolProcess.Start(readsErrors: true, "kills", "--play", folder, "--from-level", $"{fromLevel}", "--seed", $"{round}");
            // Read from the start, as a full error pipe would block the game.
            errors = process.StandardError.ReadToEndAsync();
        }

        public bool HasExited => process.HasExited;

        /// <summary>
        /// The text is complete only when the stream closes, so a game that still runs gives an
        /// empty string after five seconds.
        /// </summary>
        public string Errors => errors.Wait(TimeSpan.FromSeconds(5)) ? errors.Result.Trim() : "";

        /// <summary>The next line's words, or null at the end of the output or of the time given.</summary>
        public string[]? Next(TimeSpan limit)
        {
            pending ??= process.StandardOutput.ReadLineAsync();
            // The time left can turn negative between the caller's check and this call, and Wait
            // does not take that as "no time".
            if (!pending.Wait(limit > TimeSpan.Zero ? limit : TimeSpan.Zero))
            {
                return null;
            }

            var line = pending.Result;
            pending = null;
            return line?.Split(' ');
        }

        public void Dispose()
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }
    }
}
