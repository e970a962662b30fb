using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace GlimmerGuess.Game.Tests.Content;

public sealed class CreatorLoaderTests
{
    private const string Table = "header\n7,draft,a_0_0;bare;../evil_0_0;gone_0_1;b_0_1,,a_0_0,0,,,8\n8,short,c_0_0";

    [Fact]
    public void A_draft_table_and_its_pictures_come_from_the_test_server()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var asked = new ConcurrentQueue<string>();
        _ = Task.Run(() => Serve(server, asked));
        using var game = GameDriver.AtMenu(new() { Settings = { ["Creator:TestServer"] = $"http://{server.LocalEndpoint}" } });

        AddLoader(game).DownloadServerData();
        game.Wait(2.9);
        Assert.Equal(100, CsvDataReader.Instance.LevelDataList.Count);
        game.Wait(0.3);

        Assert.Equal("DRAFT", Assert.Single(CsvDataReader.Instance.LevelDataList).answerWord);
        const string Pictures = "BRISKEN/BRISKENIMAGES/";
        Assert.Equal(["GlimmerGuess/brisken.csv", Pictures + "a", Pictures + "gone", Pictures + "b"], asked);
        Assert.Equal(["a.JPG", "b.JPG"], Directory.GetFiles(ContentFolders.CreatorPictures).Select(Path.GetFileName).Order());
        Assert.Equal(Table, File.ReadAllText(Device.DataPath("brisken.csv")));
    }

    [Fact]
    public void A_draft_table_comes_from_an_archive_and_then_from_its_unpacked_copy()
    {
        using var game = GameDriver.AtMenu();
        var (loader, archive) = (AddLoader(game), Device.DataPath("draft.zip"));
        File.WriteAllBytes(archive, LevelArchive.Create([new("../evil", [1]), new("GlimmerGuess.csv", Encoding.UTF8.GetBytes(Table))]));

        loader.Run(loader.loadZipData(archive));
        game.Until(() => CsvDataReader.Instance.LevelDataList.Count == 1);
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

    private static async Task Serve(TcpListener server, ConcurrentQueue<string> asked)
    {
        while (true)
        {
            using var client = await server.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            var path = (await request.ReadLineAsync())!.Split(' ')[1].Replace("/Test-Levels/", "");
            while (await request.ReadLineAsync() is { Length: > 0 })
            {
            }

            asked.Enqueue(path);
            var status = path.EndsWith("gone", StringComparison.Ordinal) ? "404 Not Found" : "200 OK";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{Table}"));
        }
    }
}
