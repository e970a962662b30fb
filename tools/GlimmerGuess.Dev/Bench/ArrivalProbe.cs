using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace GlimmerGuess.Dev.Bench;

/// <summary>
/// A process that plays a level while content arrives, and prints its slowest frame and its peak memory; <see cref="ArrivalBenchmark"/>
/// starts one for each kind of content, as a process's peak is its own.
/// </summary>
internal sealed class ArrivalProbe : IDevCommand
{
    public const string CommandName = "bench-arrival";
    public const string Pack = "pack";
    public const string LargeArchive = "large-archive";
    public const string NoisyJpegs = "noisy-jpegs";
    public const string FlatPngs = "flat-pngs";

    /// <summary>The archives that arrive, each made by <see cref="LargeArchiveFile"/>.</summary>
    public static readonly string[] Archives = [LargeArchive, NoisyJpegs, FlatPngs];

    /// <summary>As many levels as an archive holds, each of two pictures.</summary>
    private const int Levels = 25;
    private const int FramesAfter = 60;
    private const double Megabyte = 1 << 20;

    public Command Create()
    {
        var kind = new Argument<string>("KIND");
        var archive = new Argument<string>("ARCHIVE") { Arity = ArgumentArity.ZeroOrOne };
        var command = new Command(CommandName) { kind, archive };
        command.Hidden = true;
        command.SetAction(parsed =>
        {
            var slowest = Measure(parsed.GetValue(kind)!, parsed.GetValue(archive));
            double[] values = [slowest, Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte];
            Console.WriteLine(string.Join(' ', values.Select(value => value.ToString(CultureInfo.InvariantCulture))));
        });
        return command;
    }

    /// <summary>
    /// The first cloud archive (number 20, levels 2001 to 2025), its pictures all at the bound, each as <paramref name="kind"/>
    /// draws it: a few rings, so that its file is small; noise, as a photograph's JPEG is large; or a few flat fields, a PNG that
    /// is small but decodes to as many pixels.
    /// </summary>
    /// <returns>The archive, the number of its pictures, and the length of one picture's file.</returns>
    public static (byte[] Archive, int Pictures, int PictureBytes) LargeArchiveFile(string kind = LargeArchive)
    {
        const int Side = ReceivedPicture.LevelSide;
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using (var canvas = new SKCanvas(bitmap))
        {
            Draw(kind, canvas, Side);
        }

        if (kind == NoisyJpegs)
        {
            AddNoise(bitmap);
        }

        using var data = bitmap.Encode(kind == NoisyJpegs ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 85);
        var picture = data.ToArray();
        var first = Constants.TotalLevelsInPlayAssets + 1;
        BundledAsset[] files =
        [
            .. Enumerable.Range(first, BenchSize.Of(Levels, 2)).SelectMany(level => new[]
            {
                new BundledAsset($"levels/{level}_large/p_0_0", picture),
                new BundledAsset($"levels/{level}_large/p_0_1", picture),
            }),
        ];
        return (LevelArchive.Create(files), files.Length, picture.Length);
    }

    private static void Draw(string kind, SKCanvas canvas, int side)
    {
        canvas.Clear(SKColors.Beige);
        if (kind == FlatPngs)
        {
            // Fields of a few colours, with hard edges, so that the file stays small however large the picture.
            SKColor[] colours = [SKColors.SteelBlue, SKColors.Goldenrod, SKColors.IndianRed, SKColors.SeaGreen];
            using var fill = new SKPaint { IsAntialias = false };
            for (var field = 0; field < colours.Length; field++)
            {
                fill.Color = colours[field];
                canvas.DrawRect(SKRect.Create(field * side / 8f, field * side / 6f, side / 2f, side / 3f), fill);
            }

            return;
        }

        using var paint = new SKPaint { Color = SKColors.SaddleBrown, Style = SKPaintStyle.Stroke, StrokeWidth = 24 };
        for (var ring = 1; ring <= 6; ring++)
        {
            canvas.DrawCircle(side / 2, side / 2, ring * side / 14, paint);
        }
    }

    /// <summary>Shifts each channel by a hash of its place, so that the JPEG has detail everywhere, as a photograph has.</summary>
    private static void AddNoise(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        for (var at = 0; at < pixels.Length; at++)
        {
            var hash = (uint)at * 2654435761u;
            hash ^= hash >> 15;
            var shift = (int)(hash % 49) - 24;
            pixels[at] = (byte)Math.Clamp(pixels[at] + shift, 0, 255);
        }
    }

    /// <returns>The slowest frame while the content arrives.</returns>
    private static double Measure(string kind, string? archiveFile)
    {
        using var game = GameDriver.AtMenu(new() { Offline = true });
        game.OpenLevel();
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var frames = new List<double>();
        game.Stepped += step => frames.Add(step.TotalMilliseconds + Timed.Milliseconds(() => game.Stage.Render(surface.Canvas)));
        game.Wait(1);

        var (arrive, number) = kind == Pack ? ArrivingPack() : ArrivingArchive(File.ReadAllBytes(archiveFile!));
        frames.Clear();
        arrive();
        DeliveryBenchmark.UntilInRealTime(game, () => LevelDownloadHandler.instance.DownloadLevelList.Exists(record => record.ZipName == number));
        for (var frame = 0; frame < FramesAfter; frame++)
        {
            game.Frame();
        }

        return frames.Max();
    }

    /// <summary>The second asset pack, which the game fetches at level 51, handed to the lane as the fetcher hands it.</summary>
    private static (Action Arrive, int Number) ArrivingPack()
    {
        var slot = new LevelSlot(2);
        var file = Path.Join(AppContext.BaseDirectory, "Content", "Packs", slot.PackName);
        List<(string, byte[])> assets = [.. AssetBundle.Read(File.ReadAllBytes(file)).Assets.Select(asset => (asset.Name, asset.Data))];
        return (() => ContentCloud.Unpack(
            slot.PackName, assets, ReceivedPack.Sort, pack => LevelDownloadHandler.instance.Store.DownloadResponseOfPlayAsset(pack, slot)),
            slot.Number);
    }

    private static (Action Arrive, int Number) ArrivingArchive(byte[] archive)
    {
        const int Number = 20;
        return (() => ContentCloud.Unpack(
            ContentCloud.ArchiveName(Number),
            archive,
            bytes => ReceivedLevel.InArchive(bytes, StoredPicture.FormOf),
            levels => LevelDownloadHandler.instance.Store.DownloadResponse(levels, Number),
            () => throw new DriverException("The archive was refused.")),
            Number);
    }
}
