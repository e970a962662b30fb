using System.Runtime.CompilerServices;
using SkiaSharp;

namespace GlimmerGuess.Engine.Tests;

public sealed class AssetStoreTests : IDisposable
{
    private readonly string folder = Path.Join(Path.GetTempPath(), "assets-" + Path.GetRandomFileName());

    public AssetStoreTests()
    {
        Directory.CreateDirectory(Path.Join(folder, "Resources", "Art"));
        for (var at = 0; at < 6; at++)
        {
            // 4 MB each decoded, so that five of them pass what stays decoded after use.
            using var bitmap = new SKBitmap(1024, 1024);
            bitmap.Erase(new SKColor((byte)(40 * at), 80, 120));
            using var file = File.Create(Path.Join(folder, "Resources", "Art", $"{at}.png"));
            bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_picture_is_kept_while_it_is_shown_or_among_the_last_used_and_decoded_again_once_neither()
    {
        var store = AssetStore.Open(folder);
        var shown = store.FindPicture("Art/0")!;
        Assert.Same(shown, store.FindPicture("Art/0"));
        var pushedOut = Asked(store, "Art/1");
        var recent = Asked(store, "Art/2");
        Assert.Null(store.FindPicture("Art/none"));

        // Three more, 16 MB with the second, push the first out of those that stay decoded; the one shown stays all along.
        Enumerable.Range(3, 3).ToList().ForEach(at => Asked(store, $"Art/{at}"));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Equal((false, true), (pushedOut.IsAlive, recent.IsAlive));
        Assert.Same(shown, store.FindPicture("Art/0"));
        Assert.Equal(1024, store.FindPicture("Art/1")!.Width);
        GC.KeepAlive(shown);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Asked(AssetStore store, string path) => new(store.FindPicture(path));
}
