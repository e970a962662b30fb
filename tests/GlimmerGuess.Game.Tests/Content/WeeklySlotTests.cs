/*
 * Covers the weekly rotation of multiplayer levels: how a date becomes a slot number, how the
 * running game swaps one slot's pictures for the next, and how archives are fetched from the
 * cloud. The cloud tests pick a slot through ChooseSlot, which stores a start date and raises the
 * event that the date was read, then let the game run for a second before looking at the results.
 */
using static GlimmerGuess.Game.Tests.Content.DeliveryRig;

namespace GlimmerGuess.Game.Tests.Content;

public sealed class WeeklySlotTests
{
    /// <summary>
    /// Part days do not count, so 7.9 days is still slot 1 and 8 is slot 2. Slots wrap after 75
    /// when the last level is 7600, and after 2 when it is 300, so day 15 is back at 1. A slot
    /// length of 0 acts like a week.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 7600, 1)]
    [InlineData(7.9, 7, 7600, 1)]
    [InlineData(8, 7, 7600, 2)]
    [InlineData(75, 1, 7600, 75)]
    [InlineData(76, 1, 7600, 1)]
    [InlineData(150, 1, 7600, 75)]
    [InlineData(15, 7, 300, 1)]
    [InlineData(8, 0, 300, 2)]
    [InlineData(-3, 7, 300, 1)]
    [InlineData(-8, 7, 300, -1)]
    public void The_slot_follows_the_calendar(double days, int daysPerSlot, int lastLevel, int slot)
    {
        var start = new DateTime(2026, 1, 1);
        Assert.Equal(slot, SlotCalendar.SlotAt(start.AddDays(days), start, daysPerSlot, lastLevel));
    }

    [Fact]
    public void The_shipped_constants_turn_the_slot_each_week()
    {
        using var game = GameDriver.AtMenu();
        // Three weeks over two slots: the third must return to 101.
        foreach (var first in new[] { 101, 201, 101 })
        {
            game.Until(() => Directory.Exists(Path.Join(ContentFolders.OnlinePictures, $"{first}")));
            game.Restart().UntilMenu().Until(() => CsvDataReader.Instance.MultiplayerLevelDataList.Count == 200);

            Assert.Equal(first, CsvDataReader.Instance.MultiplayerLevelDataList[100].LvlNo);
            // A hundred folders, not two hundred, shows that the previous slot's pictures were
            // removed.
            Assert.Equal(100, Directory.GetDirectories(ContentFolders.OnlinePictures).Length);
            Assert.Empty(Downloads.DownloadLevelList);
            game.Restart(TimeSpan.FromDays(7)).UntilMenu();
        }
    }

    [Fact]
    public void A_cloud_slot_fetches_the_archives_it_lacks()
    {
        using var rig = new DeliveryRig();
        rig.Publish("levels", Enumerable.Range(2001, 125));
        rig.RestartAt(1);
        // Three bytes are no zip archive, so 22 is the number missing from the list after the
        // first run.
        rig.Put("Levels/22.zip", [1, 2, 3]);
        ChooseSlot(20);

        Downloads.Run(Downloads.MultiplayerCheckingForLevelDownload());
        rig.Game.Wait(1);
        Assert.Equal("0,20,21,23", Prefs.GetString("MultiplayerDownloadZipNoList"));

        rig.Publish("levels", Enumerable.Range(2001, 125));
        // Forgets the first run's requests, so that Fetched shows whether the second run asks only
        // for what was lacking.
        rig.Cloud.Script.ClearCalls();
        Downloads.Run(Downloads.MultiplayerCheckingForLevelDownload());
        rig.Game.Wait(1);
        ChooseSlot(20);
        rig.Game.Wait(1);

        Assert.Equal(["Levels/22.zip"], rig.Fetched);
        Assert.Equal("old", rig.Picture("Multiplayer/LevelData/2060/p"));
        Assert.Equal(2100, CsvDataReader.Instance.MultiplayerLevelDataList[^1].LvlNo);
    }

    [Fact]
    public void A_pack_that_arrives_after_its_slot_has_ended_is_dropped_and_a_bad_date_keeps_the_slot()
    {
        using var rig = new DeliveryRig(1, 2);
        // No time passes between the two choices, so the first slot's pack can only arrive once
        // the second slot is current.
        ChooseSlot(1);
        ChooseSlot(2);
        rig.Game.Wait(1);
        Prefs.SetString(ServerConstants.SlotDateKey, "soon");
        Downloads.CheckMultiplayerSlotNo();

        Assert.Equal((2, "0,2"), (Downloads.MultiplayerSlotNo, Prefs.GetString("MultiplayerDownloadZipNoList")));
        Assert.False(rig.Holds("Multiplayer/LevelData/101"));
    }

    private static void ChooseSlot(int slot)
    {
        // The date must be stored before the event is raised. Slot 20 means a start 140 days
        // before the server time.
        Prefs.SetString(ServerConstants.SlotDateKey, IpAddressManager.Instance.newServerTime.AddDays(-7 * slot).ToText());
        ServerConstants.SlotDateRead.Raise();
    }
}
