/*
 * Shows a toast with a star when a category opens: Build passes the title and icon to the shared
 * toast layout, and Start fills in the description.
 */
namespace GlimmerGuess.Game.Play;

/// <summary>Announces a new category of levels.</summary>
public sealed class CategoryUnlockNotification : UnlockToast<CategoryUnlockNotification>, INamedScreen
{
    public const string ScreenName = "CategoryUnlockNotification";

    static string INamedScreen.ScreenName => ScreenName;

    public static Node Build() =>
        new CategoryUnlockNotification().Layout("txtUnlockedCategory", Ui.Image("Icon", Icons.Star, Place.Fill()));

    protected override void Start() => Get<Text>("disText").setTextWithID("txtUnlockedCategoryDesc");
}
