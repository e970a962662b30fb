namespace GlimmerGuess.Dev.Gallery;

/// <summary>How to bring a fresh game from the menu to one picture. A screen's own name replaces its plain spawning.</summary>
public sealed record Staging(string Name, Action<GameDriver> Show)
{
    public DriverOptions Options { get; init; } = new();

    /// <summary>When false, the game has only just started, with no consent given and in English.</summary>
    public bool StartsAtMenu { get; init; } = true;

    /// <summary>The time that opening animations get before the picture is taken.</summary>
    public double SettleSeconds { get; init; } = 1.2;

    /// <summary>Every area's stagings, and a plain one for each screen that has none.</summary>
    public static IReadOnlyList<Staging> All { get; } =
    [
        .. Implementations.Of<IGalleryArea>().SelectMany(area => area.Stagings)
            .Concat(ScreenCatalog.Names.Append(MainMenu.ScreenName).Select(name => new Staging(name, game => Spawn(game, name))))
            .DistinctBy(staging => staging.Name)
            .OrderBy(staging => staging.Name, StringComparer.OrdinalIgnoreCase),
    ];

    /// <summary>Starts a game in a window of the given size, stages it, and lets <paramref name="look"/> at it.</summary>
    public void Visit(Vector2 size, string language, Action<GameDriver> look)
    {
        var options = Options with { Size = size };
        using var game = StartsAtMenu ? GameDriver.AtMenu(options) : GameDriver.Start(options);
        if (StartsAtMenu)
        {
            ScreenAccess.SwitchLanguage(game, language);
        }

        Show(game);
        look(game.Wait(SettleSeconds));
    }

    private static void Spawn(GameDriver game, string screen)
    {
        if (game.Top != screen)
        {
            game.Open(screen);
        }
    }
}
