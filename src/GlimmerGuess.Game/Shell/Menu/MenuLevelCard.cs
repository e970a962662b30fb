/*
 * Fills the centre of the menu with a design, the expert button's lock, and the progress text and
 * two pictures of the player's current level. Refresh is a coroutine that draws in stages and
 * chooses the design from the stored configuration value while none is set. Number and pictures
 * are written into all designs, shown or not, so a change of design needs no redraw. A locale
 * change redraws the expert texts, and a merged configuration redraws the number.
 */
namespace GlimmerGuess.Game.Shell;

/// <summary>The menu's centre: its design for this run, the expert lock, and the current level's number and pictures.</summary>
internal sealed class MenuLevelCard : MenuPart
{
    private const int DesignsWithExpertButton = 2;
    private const int DefaultExpertLevel = 5;
    private const int FallbackPictures = 5;

    /// <summary>The design in use; -1 until it is chosen.</summary>
    public int Menu_ABValue { get; private set; } = -1;

    /// <summary>
    /// The unchosen -1 is raised to 0, so callers get the first design before Refresh has set one.
    /// </summary>
    public Node Design => View.MenuDesignOptions[Math.Max(Menu_ABValue, 0)];

    public IEnumerator<Wait> Refresh()
    {
        // A menu that comes back must not greet the player with the level that was just solved.
        if (Menu_ABValue != -1 && CsvDataReader.Instance.FindLevel(Profile.LastUnlockLevel) is not null)
        {
            ShowLevelNumber();
            ShowPictures();
        }

        yield return Wait.Seconds(0.2f);
        // A design that is already set, by an earlier pass or by ShowNextDesign, is kept.
        if (Menu_ABValue == -1)
        {
            ShowDesign(Prefs.GetInt(nameof(RemoteConfigData.MainMenu_Mode_ABValue)));
        }

        ShowExpertLock();
        yield return Wait.Seconds(0.35f);
        ShowLevelNumber();
        ShowPictures();
        yield return Wait.Frame;
        UserDataManager.instance.UpdateAchievementsProgress(AchievementId.LevelReached, Profile.LastUnlockLevel, true);
    }

    /// <summary>
    /// No upper bound is applied here: the setter receives the raw index, and whatever it returns
    /// becomes the design in use.
    /// </summary>
    public void ShowNextDesign() => ShowDesign(Menu_ABValue + 1);

    protected override void OnEnable()
    {
        Listen(LocaleManager.OnLocaleChangedEvent, _ => ShowExpertLock());

        // The first card of a run is drawn before the configuration says how many levels there are.
        Listen(RemoteConfig.Merged, ShowLevelNumber);
    }

    private static (Picture? Left, Picture? Right) LoadPictures()
    {
        if (CsvDataReader.Instance.FindLevel(Profile.LastUnlockLevel) is not { } level)
        {
            return default;
        }

        var bundles = AssetbundleManager.Instance;
        // The bundle is requested before the sprites below are asked for, and only for levels
        // numbered within the in-game total.
        if (level.LvlNo <= Constants.TotalInGameLevels)
        {
            bundles.LoadCurrentLevelAssteBundle(level.BundleName(), IsFromMultiplayer: false);
        }

        var (left, right) = MenuPictureChoice.For(level, SavedLevel.Peek());
        return (bundles.LoadSpriteForMainMenu(level.answerWord, left), bundles.LoadSpriteForMainMenu(level.answerWord, right));
    }

    private static Picture Fallback(int index) => Assets.Picture(PackagedContent.FallbackPictures[index]);

    private void ShowDesign(int index) => Menu_ABValue = MainMenuDesignSetter.Show(View.MenuDesignOptions, index);

    private void ShowExpertLock()
    {
        var opensAt = Prefs.GetInt(nameof(RemoteConfigData.ExpertMode_StartLevel), DefaultExpertLevel);
        // The opening level itself counts as open: with the default of 5, level 4 is locked and
        // level 5 is not.
        var isLocked = Profile.LastUnlockLevel < opensAt;
        foreach (var design in View.MenuDesignOptions.Take(DesignsWithExpertButton))
        {
            var button = design.Get("ModeParent/btnExpertMode");
            button.Get("locked").Active = isLocked;
            button.Get("expertAnim").Active = !isLocked;
            button.Get<Text>("txtRewardExpert")
                .setFormattedTextWithID(isLocked ? "txtExpertLockedDesc" : "txtExpertDesc", TextFormation.Of(opensAt));
        }
    }

    private void ShowLevelNumber()
    {
        var total = LastLevelController.PublishedLevels;
        // Capped at the published total: with 120 levels, a player who has unlocked 121 sees
        // 120/120.
        var progress = $"{Math.Min(Profile.LastUnlockLevel, total).ToText()}/{total.ToText()}";
        foreach (var design in View.MenuDesignOptions)
        {
            design.Get<Text>("img_LevelLable/txt_LevelNumber").Value = progress;
            design.Get<Text>("img_LevelLable_Land/txt_LevelNumber").Value = "LEVEL  " + progress;
        }
    }

    private void ShowPictures()
    {
        var (left, right) = LoadPictures();
        // A missing left picture replaces both sides, so a fallback on the left is not paired with
        // a picture of the level.
        if (left is null)
        {
            (left, right) = (Fallback(Dice.Range(0, FallbackPictures - 1)), Fallback(FallbackPictures - 1));
        }

        foreach (var design in View.MenuDesignOptions)
        {
            design.Get<Image>("left_levelImage").Sprite = left;
            design.Get<Image>("right_levelImage").Sprite = right;
        }
    }
}
