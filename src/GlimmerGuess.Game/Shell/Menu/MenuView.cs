/*
 * Finds the menu's nodes by name and hands them to the components that look after the menu. Single
 * parts and twin buttons are looked up once, when the view is built, whereas the lists of children
 * are read from their containers at each access. Many properties pass their own name as the node's
 * name, so renaming one also changes what is looked up.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>The named parts of the main menu. A part with a twin for the other orientation is listed with it.</summary>
internal sealed class MenuView(Node menu)
{
    public Node Logo_EN { get; } = menu.Get(nameof(Logo_EN));

    public Node btnSetting { get; } = menu.Get("btnSetting_sliced");

    public Node btnCoin { get; } = menu.Get(nameof(btnCoin));

    public Text coinText { get; } = menu.Get<Text>("btnCoin/Count");

    public Node btnRateUs { get; } = menu.Get(nameof(btnRateUs));

    public Node facebookBtn { get; } = menu.Get(nameof(facebookBtn));

    public Node TournamentButton { get; } = menu.Get(nameof(TournamentButton));

    public Node SpotAdPort { get; } = menu.Get(nameof(SpotAdPort));

    public Node AchievementHelp { get; } = menu.Get(nameof(AchievementHelp));

    public Node MultipliarToggle { get; } = menu.Get(nameof(MultipliarToggle));

    public Node middleContainer { get; } = menu.Get(nameof(middleContainer));

    public Node bottomContainer_Potrait { get; } = menu.Get(nameof(bottomContainer_Potrait));

    public Node sideContainer_Landscape { get; } = menu.Get(nameof(sideContainer_Landscape));

    public Node btnCustmize_P { get; } = menu.Get(nameof(btnCustmize_P));

    public Node btnCustomise_port { get; } = menu.Get("btnCustomize-1");

    /// <summary>
    /// The position in this list is the design index that the level card and the tips rely on, so
    /// the order of the nodes matters.
    /// </summary>
    public IReadOnlyList<Node> MenuDesignOptions => middleContainer.Get("Designs").Children;

    public IReadOnlyList<Node> BottomButtons => bottomContainer_Potrait.Get("HorizontalContainer").Children;

    public IReadOnlyList<Node> gameLogoes => Logo_EN.Children;

    public Node[] AchievementButtons { get; } = All(menu, "btn_achievements");

    public Node[] DailyButtons { get; } = All(menu, "btnDailyChallange");

    /// <summary>The four buttons of the current layout that fidget while the menu waits.</summary>
    public IReadOnlyList<Node> ButtonanimatorList => bottomContainer_Potrait.Active ? BottomButtons : sideContainer_Landscape.Children;

    /// <summary>
    /// An exact match on the name, with the menu node itself included. No match gives an empty
    /// array instead of an error, so a renamed node would go unnoticed.
    /// </summary>
    private static Node[] All(Node menu, string name) => [.. menu.SelfAndDescendants().Where(node => node.Name == name)];
}
