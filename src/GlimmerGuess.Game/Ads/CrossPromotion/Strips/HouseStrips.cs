/*
 * Picks between a wide landscape banner, a strip of game icons and nothing, with RemoveAds ruling
 * out both. The banner comes first if its pictures are available and the remote setting is not 0;
 * otherwise the strip needs only an available catalogue.
 */
namespace GlimmerGuess.Game.Ads;

/// <summary>Decides which promotion, if any, takes the place of the ad banner.</summary>
public static class HouseStrips
{
    public const string LevelStripName = "HouseAds";
    public const string ResultStripName = "HouseAds_Levelcomplete";
    public const string LandscapeName = "HouseAdsLandscape";

    public static Node? PlaceOnResultScreen(SpotAdController catalogue, Node screen)
    {
        if (catalogue.RemoveAds)
        {
            return null;
        }

        if (catalogue.IsSpotAdLandscapeIconAvailable && TypeFor(screen.Name, RemoteConfig.Values.spotad_housead_type_popup) != 0)
        {
            // Looks for a promotion already on the screen, so a repeated call returns it instead
            // of stacking a second one.
            return screen.Find(ResultStripName) ?? screen.Find(LandscapeName) ?? screen.Add(StripLayouts.LandscapeBanner());
        }

        return catalogue.IsSpotAdAvailable ? screen.Find(ResultStripName) ?? screen.Add(StripLayouts.ResultStrip()) : null;
    }

    public static void PlaceOnLevel(SpotAdController catalogue, Node parent)
    {
        if (catalogue.RemoveAds)
        {
            return;
        }

        if (catalogue.IsSpotAdLandscapeIconAvailable && RemoteConfig.Values.spotad_housead_type_gameplay != 0)
        {
            parent.Add(StripLayouts.LandscapeBanner());
        }
        else if (catalogue.IsSpotAdAvailable)
        {
            parent.Add(StripLayouts.LevelStrip());
        }
    }

    /// <summary>Reads one digit, or "SCREEN_TYPE,SCREEN_TYPE;..." for a screen. Type 0 is the strip of icons.</summary>
    public static int TypeFor(string screen, string setting)
    {
        // Without a semicolon only a single character counts: "3" gives 3, but "12" gives 0.
        if (setting.Split(';') is not [var entries, _, ..])
        {
            return setting.Length == 1 ? setting.TryParseInt(0) : 0;
        }

        // Only the text before the first semicolon is read, and the last match wins:
        // "Win_1,Lose_2,Win_3;" gives 3 for "win".
        var chosen = entries.Split(',', StringSplitOptions.TrimEntries)
            .Select(entry => entry.Split('_'))
            .Where(parts => parts is [_, not "", ..])
            .LastOrDefault(parts => parts[0].Trim().Equals(screen.Trim(), StringComparison.OrdinalIgnoreCase));
        // With no match the whole text is parsed, so "2;" gives 2 for any screen.
        return (chosen?[1] ?? entries).TryParseInt(0);
    }
}
