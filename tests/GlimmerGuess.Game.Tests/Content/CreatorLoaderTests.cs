/*
 * Runs the creator's draft loader inside a game at the menu, where 100 packaged levels are already
 * loaded, and checks what replaces them. One test serves the table and pictures from a loopback
 * site, and the other reads an archive from the data folder. Both feed in the same table and then
 * look at the shared level list of CsvDataReader and at the files left on disk.
 */
using System.Text;

namespace GlimmerGuess.Game.Tests.Content;

public sealed class CreatorLoaderTests
{
    /// <summary>
    /// Row 7 names pictures that must be skipped: one has no number suffix and one climbs out of
    /// its folder. Row 8 stops after three columns, so the table yields one level.
    /// </summary>
    private const string Table = "header\n7,draft,a_0_0;bare;../evil_0_0;gone_0_1;b_0_1,,a_0_0,0,,,8\n8,short,c_0_0";

    [Fact]
    public void A_draft_table_and_its_pictures_come_from_the_test_server()
    {
        // Picture b is cut short, and a draft level must not show it blank.
        using var site = new LoopbackSite(path => path.Split('/')[^1] switch
        {
            "gone" => null,
            "a" => HostileFiles.WordPng("a"),
            "b" => HostileFiles.DetailedPng()[..300],
            _ => Encoding.UTF8.GetBytes(Table),
        });
        var log = new List<string>();
        using var game = GameDriver.AtMenu(new() { Settings = { ["Creator:TestServer"] = site.Address.TrimEnd('/') }, Log = log.Add });

        AddLoader(game).DownloadServerData();
        // The packaged levels must still be there at 2.9 seconds and be replaced by 3.2.
        game.Wait(2.9);
        Assert.Equal(100, CsvDataReader.Instance.LevelDataList.Count);
        game.Wait(0.3);

        Assert.Equal("DRAFT", Assert.Single(CsvDataReader.Instance.LevelDataList).answerWord);
        var asked = site.Asked.Select(path => path.Replace("/Test-Levels/", ""));
        const string Pictures = "LEVELS/LEVELIMAGES/";
        // Picture a stands in two columns but is requested once, while bare and ../evil are never
        // requested.
        Assert.Equal(["GlimmerGuess/levels.csv", Pictures + "a", Pictures + "gone", Pictures + "b"], asked);
        game.Until(() => log.Exists(line => line.Contains("The picture b does not decode", StringComparison.Ordinal)));
        Assert.Equal(["a.JPG"], Directory.GetFiles(ContentFolders.CreatorPictures).Select(Path.GetFileName).Order());
        Assert.Equal(Table, File.ReadAllText(Device.DataPath("levels.csv")));
    }

    [Fact]
    public void A_draft_table_comes_from_an_archive_and_then_from_its_unpacked_copy()
    {
        using var game = GameDriver.AtMenu();
        var (loader, archive) = (AddLoader(game), Device.DataPath("draft.zip"));
        File.WriteAllBytes(archive, LevelArchive.Create([new("../evil", [1]), new("GlimmerGuess.csv", Encoding.UTF8.GetBytes(Table))]));

        // A missing archive must leave the 100 levels as they were.
        loader.Run(loader.loadZipData(Device.DataPath("absent.zip")));
        game.Wait(2);
        Assert.Equal(100, CsvDataReader.Instance.LevelDataList.Count);

        loader.Run(loader.loadZipData(archive));
        game.Until(() => CsvDataReader.Instance.LevelDataList.Count == 1);
        Assert.False(File.Exists(Device.DataPath("TempFile.zip")));
        // Emptying the list first means that a count of 1 can come only from the second load.
        CsvDataReader.Instance.LevelDataList.Clear();
        loader.DownloadServerZipData();
        game.Until(() => CsvDataReader.Instance.LevelDataList.Count == 1);

        Assert.False(File.Exists(Device.DataPath("evil")));
    }

    private static DownloadLevelsFromServer AddLoader(GameDriver game)
    {
        game.Add(new DownloadLevelsFromServer());
        return DownloadLevelsFromServer.instance!;
    }
}
