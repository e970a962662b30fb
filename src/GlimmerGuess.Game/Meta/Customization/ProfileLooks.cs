namespace GlimmerGuess.Game.Meta;

/// <summary>Puts the selected theme and avatar into effect for the whole game.</summary>
public static class ProfileLooks
{
    public const string SetupKey = "CustomiseSetup";
    public const string ThemeKey = "ThemeIDForLoading";

    extension(UserProfile profile)
    {
        /// <summary>Selects the default items at the first launch, and finds the avatar's picture at every launch.</summary>
        public void SetCustomiseDefaultDataOnLaunch()
        {
            if (Prefs.GetInt(SetupKey) == 0)
            {
                Prefs.SetFlag(SetupKey);
                foreach (var kind in CustomiseKind.All)
                {
                    kind.Items.Where(item => item.IsFree && kind.IsOwned(item)).ToList().ForEach(kind.GiveDefault);
                }
            }

            if (CustomiseKind.Avatar.Selected is AvatarDetails avatar)
            {
                profile.playerAvatarImage = avatar.AvatarImage;
            }
        }

        /// <summary>Puts the default in effect wherever the selected item is no longer among the owned ones.</summary>
        public void KeepSelectionsOwned()
        {
            foreach (var kind in CustomiseKind.All.Where(kind => kind.KeepSelectionOwned()).ToList())
            {
                if (kind == CustomiseKind.Theme)
                {
                    profile.ThemeImageContainer();
                }
                else if (kind == CustomiseKind.Avatar)
                {
                    profile.playerAvatarImage = (kind.Selected as AvatarDetails)?.AvatarImage ?? profile.defaultPhoto;
                }

                kind.Changed.Raise();
            }
        }

        /// <summary>Applies the selected theme to the backdrop and its particles, and remembers it for the next start.</summary>
        public void ThemeImageContainer()
        {
            if (CustomiseKind.Theme.Selected is ThemeDetails theme)
            {
                Prefs.SetInt(ThemeKey, theme.Id);
                ThemeParticles.Instance?.ChangeParticle(theme.Id);
                UIBackground.Instance?.ChangeCurrentThemeImage(theme.Id);
                profile.themeImage = theme.ThemeImage;
            }
        }
    }
}
