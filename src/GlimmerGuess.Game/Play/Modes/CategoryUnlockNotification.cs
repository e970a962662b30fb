namespace GlimmerGuess.Game.Play;

/// <summary>Announces a new category of levels.</summary>
public sealed class CategoryUnlockNotification : UnlockToast<CategoryUnlockNotification>
{
    public const string ScreenName = "CategoryUnlockNotification";

    public static Node Build() =>
        new CategoryUnlockNotification().Layout("txtUnlockedCategory", Ui.Image("Icon", Icons.Star, Place.Fill()));

    protected override void Start() => Get<Text>("disText").setTextWithID("txtUnlockedCategoryDesc");
}
