using GlimmerGuess.Engine;
using GlimmerGuess.Game.Core;
using GlimmerGuess.Platform;

namespace GlimmerGuess.Adapters.Local;

/// <summary>Hands web addresses and shipped pages to <paramref name="browse"/>, and shows the player what cannot go there.</summary>
public sealed class BrowserLinks(LinksSettings settings, Func<Uri, bool> browse, Action<string> show) : ILinks
{
    private const string StorePrefix = "market://";

    private readonly List<string> requests = [];

    /// <summary>Every address and page name that the game has asked for, oldest first.</summary>
    public IReadOnlyList<string> Requests => requests;

    public void Open(string url)
    {
        requests.Add(url);
        if (!url.StartsWith(StorePrefix, StringComparison.Ordinal))
        {
            OpenWebAddress(url);
        }
        else if (settings.StoreAddress is { } store)
        {
            OpenWebAddress($"{store.OriginalString.TrimEnd('/')}/{url[StorePrefix.Length..]}");
        }
        else
        {
            Log.Info($"Store link: {url}");
            show(url);
        }
    }

    public void OpenPage(string fileName)
    {
        requests.Add(fileName);
        var file = Path.Join(Assets.ContentFolder, "Pages", fileName);
        if (SafeName.IsPlainPath(fileName) && File.Exists(file))
        {
            Browse(new Uri(file));
        }
        else
        {
            Log.Warning($"No page \"{fileName}\" ships with the game.");
        }
    }

    // Catalogues come from outside, and other schemes can start programs.
    private void OpenWebAddress(string url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            Browse(address);
        }
        else
        {
            Log.Warning($"Refused a link that is no web address: {url}");
        }
    }

    private void Browse(Uri address)
    {
        if (!browse(address))
        {
            show(address.AbsoluteUri);
        }
    }
}
