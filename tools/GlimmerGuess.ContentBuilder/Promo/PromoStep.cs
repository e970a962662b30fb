/*
 * Reads the game list, writes two tables from it and paints the pictures of each accepted game in
 * parallel. A faulty line is reported and left out, and the rest is still written, so one run
 * shows the faults of the whole list. Those errors keep the build from recording the step as done,
 * and it runs again next time.
 */
using GlimmerGuess.ContentBuilder.Drawing;
using GlimmerGuess.ContentBuilder.Files;
using GlimmerGuess.ContentBuilder.Pipeline;
using SkiaSharp;

namespace GlimmerGuess.ContentBuilder.Promo;

/// <summary>Makes the sample catalogue of the maker's games: its tables and pictures, both packaged and as the cloud's seed.</summary>
public sealed class PromoStep : IBuildStep
{
    private const string Source = "content/promo/games.txt";
    private const string Bucket = "Seed/storage/glmr-promo-live";
    private const string Face = $"{FontStep.Packages}/fredoka/700Bold/Fredoka_700Bold.ttf";

    public string Name => "promo";

    /// <summary>
    /// Sticker.cs is listed because PromoPainter draws with it from outside the other two folders;
    /// without it, a change to the sticker would leave old pictures in place.
    /// </summary>
    public IEnumerable<string> Inputs =>
        [Source, Workspace.Code("Promo"), Workspace.Code("Drawing"), Workspace.Code("Levels/Pictures/Sticker.cs")];

    public void Run(StepContext context)
    {
        var icons = new IconLibrary(context.Workspace);
        var games = Read(context, icons);
        context.Write($"{Bucket}/SpotAdCsv/SpotAd_GameDetails.csv", PromoTables.Downloaded(games));
        context.Write("Resources/Promo/catalogue.txt", PromoTables.BuiltIn(games));

        // Shared by the painters on all threads; ForEach returns only when they are done, so the
        // typeface is not disposed under them.
        using var typeface = SKTypeface.FromFile(context.Workspace.PathOf(Face));
        Parallel.ForEach(games, game => Paint(context, game, new PromoPainter(game, icons, typeface)));
    }

    private static List<PromoGame> Read(StepContext context, IconLibrary icons)
    {
        var games = new List<PromoGame>();
        foreach (var line in context.ReadLines(Source))
        {
            var game = PromoGame.Parse(line);
            // The order matters: the later checks need a parsed game, and a null fault therefore
            // proves that game is not null.
            var fault = game is null ? "expected: id | list | name | referral | tagline | two colours | three drawings"
                : games.Exists(other => other.Id == game.Id) ? $"\"{game.Id}\" is listed twice"
                : game.Drawings.FirstOrDefault(drawing => !icons.Contains(drawing)) is { } lost ? $"there is no drawing \"{lost}\""
                : null;
            if (fault is null)
            {
                games.Add(game!);
            }
            else
            {
                context.Error(line, fault);
            }
        }

        // Without all three, the game never counts the catalogue as complete.
        foreach (var list in Enum.GetValues<PromoList>().Except(games.Select(game => game.List)))
        {
            context.Error(Source, 1, $"no game is listed as {list}");
        }

        return games;
    }

    private static void Paint(StepContext context, PromoGame game, PromoPainter painter)
    {
        // Painted once and written twice, so the packaged copy and the one in the bucket are
        // identical.
        var (icon, banner) = (painter.Icon(), painter.Banner());
        context.Write($"{Bucket}/SpotAdIcons/{game.IconFile}", icon);
        context.Write($"{Bucket}/SpotAdBannerGoogle/{game.BannerFile}", banner);
        context.Write($"Resources/Icons/{game.IconFile}", icon);
        context.Write($"Resources/Promo/{game.BannerFile}", banner);
        // Games on the other lists get just an icon and a banner.
        if (game.List == PromoList.General)
        {
            context.Write($"Resources/Promo/{game.Id}_square.jpg", painter.Poster(250, 250));
            context.Write($"Resources/Promo/{game.Id}_vertical.jpg", painter.Poster(160, 320));
            context.Write($"Resources/Promo/{game.Id}_horizontal.jpg", painter.Ribbon());
        }
    }
}
