/*
 * Starts a delivery of levels by one of five routes, stops it at a chosen step, wipes the player's
 * data there and checks what is left on disk. A DeliveryRig supplies the game and its published
 * content, Begin picks the route, and HeldPictures or a blocking job in the content lane holds the
 * delivery still. A one-second timer then frees the lane while the wipe runs on the test's own
 * thread. The test's waits on the lane are capped at ten seconds, so a stuck lane cannot hold them
 * for ever.
 */
using System.Collections;
using System.Text;
using GlimmerGuess.Game.Tests.Content;
using static GlimmerGuess.Game.Tests.Content.DeliveryRig;

namespace GlimmerGuess.Game.Tests.Privacy;

public sealed class WipeDuringDeliveryTests
{
    private static readonly int[] Published = [.. Enumerable.Range(2001, 100)];

    // "queued" waits behind other work in the content lane, "writing" is halfway through a level's pictures there, and
    // "frame N" is N frames after the delivery began, with the lane's work done and its outcome not yet handled.
    public static TheoryData<string, string> Steps => new()
    {
        { "pack", "queued" }, { "pack", "writing" }, { "pack", "frame 0" }, { "pack", "frame 1" },
        { "archive", "queued" }, { "archive", "writing" }, { "archive", "frame 0" }, { "archive", "frame 1" },
        { "slot", "queued" }, { "slot", "writing" }, { "slot", "frame 0" }, { "slot", "frame 1" },
        { "update", "queued" }, { "update", "frame 0" }, { "update", "frame 1" }, { "update", "frame 2" },
        { "daily pack", "frame 0" }, { "daily pack", "frame 1" }, { "daily pack", "frame 2" }, { "daily pack", "frame 3" },
    };

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_wipe_at_any_step_of_a_delivery_leaves_nothing_of_the_old_player_and_the_new_one_plays(string delivery, string step)
    {
        using var rig = new DeliveryRig();
        rig.Publish("levels", Published);
        var days = Enumerable.Range(21, 10);
        // Days 21 to 30 each get a row such as "21,sun,p,8" under the header line.
        rig.Publish("daily/2", days, table: Encoding.UTF8.GetBytes("header\n" + string.Concat(days.Select(day => $"{day},sun,p,8\n"))));
        rig.RestartAt(2001);
        rig.RestartAt(2050);
        // These two files are there before any delivery: an old picture in the folder of level
        // 2151, which the archive and slot routes deliver, and a zip for the update route, which
        // takes no pictures from Begin.
        AtomicFile.WriteAllText(rig.PathOf("Multiplayer/LevelData/2151/p"), "old");
        AtomicFile.WriteAllBytes(rig.PathOf("Update/Version-3/Levels/2060.zip"), Archive("2060_new/p", "2060_new/q"));

        using var held = new HeldPictures([new("p", [1]), new("q", [2]), new("r", [3])]);
        using var gate = new ManualResetEventSlim();
        if (step == "queued")
        {
            // This job takes the lane first and blocks on the gate, so the delivery begun next has
            // to queue behind it.
            ContentCloud.Unpack("held", gate, gate => gate.Wait(TimeSpan.FromSeconds(10)), _ => { });
        }

        Begin(delivery, step == "writing" ? held : [new("p", [1])]);
        if (step == "writing")
        {
            Assert.True(held.Reached.Wait(TimeSpan.FromSeconds(10)));
        }
        else if (step.StartsWith("frame", StringComparison.Ordinal))
        {
            // The count is the last character of the step, so it works for one digit: "frame 3"
            // runs three frames and "frame 0" none.
            for (var frame = step[^1..].TryParseInt(); frame > 0; frame--)
            {
                rig.Game.Frame();
            }

            Assert.True(rig.Game.Host.Dispatcher.Settle(TimeSpan.FromSeconds(10)));
        }

        // The lane is let go while the wipe runs, as a slow disk would let it go.
        using var letGo = new Timer(
            _ =>
            {
                held.Released.Set();
                gate.Set();
            },
            null,
            1000,
            Timeout.Infinite);
        _ = rig.Game.Stage;
        DataWipe.RunWhilePlaying();
        // IsDone is set only once the writer has asked for more after the last picture, so finding
        // it true here shows that the wipe waited for the level to be finished.
        Assert.True(step != "writing" || held.IsDone, "The wipe went on while the lane was writing.");
        // Settling first gives work left in the lane its chance to write, so a file put back after
        // the wipe would show in the listing below.
        Assert.True(rig.Game.Host.Dispatcher.Settle(TimeSpan.FromSeconds(10)));

        Assert.Equal(["Cache"], Directory.GetFileSystemEntries(rig.Game.DataFolder).Select(Path.GetFileName).Except(Device.Current.HostFiles));

        // A new player meets the terms and then the first tip.
        rig.Game.Until(NewGdprPopup.ScreenName).Press("Accept").Until(HelpTipsPopup.ScreenName).Wait(5);
        Assert.Equal(1, UserProfile.Instance.LastUnlockLevel);
        Assert.DoesNotContain(new[] { "LevelData", "Multiplayer", "Update", "CSV", "DailyChallange/LevelData" }, rig.Holds);
    }

    private static void Begin(string delivery, IReadOnlyList<BundledAsset> pictures)
    {
        // The first level is written whole before the second; the second is merged over a level the player holds where it may be.
        List<ReceivedLevel> levels = [new(2150, "2150_a", [new("p", [1])]), new(2060, "2060_a", pictures)];
        switch (delivery)
        {
            case "pack":
                Downloads.Store.DownloadResponseOfPlayAsset(new(levels, []), new LevelSlot(25));
                break;
            case "archive":
                Downloads.Store.DownloadResponse([levels[0], levels[1] with { Number = 2151, FolderName = "2151_a" }], 25);
                break;
            case "slot":
                Downloads.OnlineSlot.StoreFor(
                    new(Downloads.MultiplayerSlotNo), [levels[0], levels[1] with { Number = 2151, FolderName = "2151_a" }],
                    (level, folder) => level.MergeInto(folder), () => { }, () => { }, () => { });
                break;
            case "update":
                Downloads.Updates.ProcessPreviousUpdateIfAny();
                break;
            default:
                // Version 1 is recorded as applied while the rig has published daily/2, and 30 is
                // the last of that pack's days.
                Prefs.SetInt(DailyPackDownloads.AppliedVersionKey, 1);
                UserProfile.Instance.LastDailyChallangeLevelUnlocked = 30;
                Downloads.DailyPacks.DownloaddailyChallangeData();
                break;
        }
    }

    /// <summary>A level's pictures, whose writing waits after the first until they are let go.</summary>
    private sealed class HeldPictures(IReadOnlyList<BundledAsset> pictures) : IReadOnlyList<BundledAsset>, IDisposable
    {
        public ManualResetEventSlim Reached { get; } = new();

        public ManualResetEventSlim Released { get; } = new();

        public bool IsDone { get; private set; }

        public int Count => pictures.Count;

        public BundledAsset this[int index] => pictures[index];

        /// <summary>
        /// Runs on the thread that writes the pictures. Reached is set when the writer comes back
        /// for the second picture, so it is done with the first by then, and the wait ends by
        /// Released or after ten seconds. Only enumeration is held; Count and the indexer answer at
        /// once.
        /// </summary>
        public IEnumerator<BundledAsset> GetEnumerator()
        {
            yield return pictures[0];
            Reached.Set();
            Released.Wait(TimeSpan.FromSeconds(10));
            foreach (var picture in pictures.Skip(1))
            {
                yield return picture;
            }

            IsDone = true;
        }

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        public void Dispose()
        {
            Reached.Dispose();
            Released.Dispose();
        }
    }
}
