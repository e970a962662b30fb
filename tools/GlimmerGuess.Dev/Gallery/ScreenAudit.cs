using System.Text.RegularExpressions;

namespace GlimmerGuess.Dev.Gallery;

/// <summary>Finds what a player should never see: overflowing text, a raw text id, a missing glyph, a control out of reach.</summary>
public static partial class ScreenAudit
{
    private const float Slack = 1.5f;
    /// <summary>The orientation is checked a moment after the window settles, and some layouts follow a moment after that.</summary>
    private const double SecondsToFollowWindow = 0.6;

    /// <summary>Each run opens the screen in one orientation and then turns it, through every size, to the other.</summary>
    private static readonly Vector2[][] Shapes =
    [
        [new(540, 960), new(540, 1170), new(768, 1024), new(1024, 768), new(1280, 720)],
        [new(1280, 720), new(1024, 768), new(768, 1024), new(540, 1170), new(540, 960)],
    ];

    [GeneratedRegex(@"\btxt[A-Z0-9_]\w*|###")]
    private static partial Regex RawId { get; }

    /// <summary>The faults of a staging at every size and in every language, each with where it first showed.</summary>
    public static List<string> Check(Staging staging) =>
    [
        .. ScreenAccess.Languages.Take(staging.StartsAtMenu ? int.MaxValue : 1)
            .SelectMany(_ => Shapes, (language, sizes) => (language, sizes))
            .AsParallel().AsOrdered()
            .SelectMany(run => Resize(staging, run.language, run.sizes))
            .AsSequential()
            .DistinctBy(found => found.Fault)
            .Select(found => $"{found.Where}: {found.Fault}"),
    ];

    /// <summary>The faults of what a stage shows now.</summary>
    /// <remarks>While a page of another app covers the game, that page is all there is to see.</remarks>
    public static List<string> Inspect(Stage stage) =>
    [
        .. (stage.IsInBackground ? stage.Root.Children.Where(node => node.SortingOrder >= Layer.System) : [stage.Root])
            .SelectMany(Visible)
            .SelectMany(FaultsOf),
    ];

    private static List<(string Where, string Fault)> Resize(Staging staging, string language, Vector2[] sizes)
    {
        var faults = new List<(string, string)>();
        staging.Visit(sizes[0], language, game => Array.ForEach(sizes, size =>
        {
            game.Resize(size.X, size.Y).Wait(SecondsToFollowWindow);
            faults.AddRange(Inspect(game.Stage).Select(fault => ($"{staging.Name} {language} {size.X}x{size.Y}", fault)));
        }));
        return faults;
    }

    private static IEnumerable<Node> Visible(Node node) =>
        node is { IsShown: true, Opacity: > 0, Scale: not 0 } ? node.Children.SelectMany(Visible).Prepend(node) : [];

    private static IEnumerable<string> FaultsOf(Node node)
    {
        if (node.Find<Text>() is { Enabled: true, Alpha: > 0 } text)
        {
            var fault = RawId.IsMatch(text.Value) ? "is a raw text id"
                : text.HasMissingGlyph ? "has a missing glyph"
                : text.Overflows ? "overflows its box"
                : null;
            if (fault is not null)
            {
                yield return $"\"{text.PlainValue.ReplaceLineEndings(" ")}\" {fault} ({node})";
            }
        }

        if (node.Find<PointerTarget>() is { Enabled: true, IsClickable: true } && IsOutside(node))
        {
            yield return $"a control lies outside the window ({node})";
        }

        if (node.Find<PointerTarget>() is { Enabled: true, IsClickable: true } && IsUnderBanner(node))
        {
            yield return $"a control lies under the ad banner ({node})";
        }
    }

    private static bool IsOutside(Node control)
    {
        // What scrolls is judged by its view. A control that covers the whole window is a backdrop.
        var area = (control.Parent?.FindAbove<ScrollView>()?.Node ?? control).WorldRect;
        var window = control.Stage.Root.Rect;
        return !Encloses(window, area) && !Encloses(area, window);
    }

    /// <summary>Goes by where the banner may show, as it comes only a second after a screen does.</summary>
    private static bool IsUnderBanner(Node control)
    {
        if (Instances<StackManager>.Current is not { } stack
            || stack.PeekScreen() is not { } top
            || RemoveAds.IsOn
            || BannerScreens.HidesBanner(top.Name, OrientationDetector.IsLandscape)
            || !top.SelfAndDescendants().Contains(control))
        {
            return false;
        }

        var area = (control.Parent?.FindAbove<ScrollView>()?.Node ?? control).WorldRect;
        var bannerTop = Spacing.Banner * stack.UICanvas.Get<CanvasScaler>().ScaleFactor;
        return area.Min.Y < bannerTop - Slack && !Encloses(area, control.Stage.Root.Rect);
    }

    private static bool Encloses(Rect outer, Rect inner) =>
        outer.Inflated(Slack).Contains(inner.Min) && outer.Inflated(Slack).Contains(inner.Max);
}
