namespace GlimmerGuess.Game.Community;

/// <summary>The ways to a rating that go past the prompts' rules.</summary>
public static class ProfileRating
{
    /// <summary>Opens the store page, which counts as having rated.</summary>
    public static void OnRateus(this UserProfile player)
    {
        Service.Get<ILinks>().Open(player.RateUsURL);
        Prefs.SetFlag(InstalledVersion.RateUsDoneKey);
    }

    public static void ShowRateUSManag(this UserProfile _)
    {
        if (!RateUsHistory.IsSettled)
        {
            Screens.Open(Prefs.GetFlag(InstalledVersion.ShowRateUsKey) ? RateUs_Manage.RatingScreen : RateUs_Manage.QuestionScreen);
        }
    }
}
