using static GlimmerGuess.Game.Tests.Backend.CloudProbe;

namespace GlimmerGuess.Game.Tests.Backend;

public sealed class RowMergeTests
{
    [Theory]
    [InlineData("CoinBalance", 300, true)]
    [InlineData("CoinsToAdd", 50, true)]
    [InlineData("LastUnlockLevel", 3, false)]
    public void A_winning_row_ends_the_level_in_progress_only_when_it_brings_a_higher_one(string attribute, int value, bool kept)
    {
        using var game = Synced();
        Prefs.SetString(SavedLevel.Key, "{}");
        var menuDrops = 0;
        DataBaseManager.LevelRestored.Subscribe(() => menuDrops++);
        game.EditRow(PlayerId, new() { [attribute] = value });

        game.Resync();

        Assert.Equal((kept, kept ? 0 : 1), (Prefs.HasKey(SavedLevel.Key), menuDrops));
        Assert.True(Profile._TotalCoins > 100 || Profile._LastUnlockLevel == 3);
    }

    [Theory]
    [InlineData(1, "Themes", "statusTheme3")]
    [InlineData(2, "Fonts", "statusFont3")]
    [InlineData(3, "Avatars", "statusAvatar7")]
    [InlineData(4, "Tiles", "statusTile3")]
    public void Items_that_a_winning_row_takes_back_give_way_to_the_default(int tab, string list, string status)
    {
        using var game = Synced();
        var kind = CustomiseKind.OfTab(tab)!;
        var item = kind.Items.Single(item => status.EndsWith(item.Id.ToText(), StringComparison.Ordinal) && item.Id > 0);
        kind.Select(item);
        UserProfile.Instance.ThemeImageContainer();
        var changes = 0;
        kind.Changed.Subscribe(() => changes++);

        // The purchase never reached the row, which then won on coins earned elsewhere.
        game.EditRow(PlayerId, new() { ["CoinBalance"] = 300, [list] = string.Join(',', CustomiseData_Scriptable.FreeIds(kind.Items)) });
        game.Resync();

        Assert.False(kind.IsOwned(item));
        Assert.Equal((0, "0", 1), (kind.Selected?.Id, Prefs.GetString(status), changes));
        Assert.Equal(0, Prefs.GetInt(ProfileLooks.ThemeKey));
        Assert.All(kind.Items.Where(other => other != item), other => Assert.Equal(other.Id == 0, kind.IsSelected(other)));
    }

    [Fact]
    public void A_selection_that_the_row_still_owns_stays()
    {
        using var game = Synced();
        var theme = CustomiseKind.Theme.Items.Single(item => item.Id == 3);
        CustomiseKind.Theme.Select(theme);
        UserProfile.Instance.ThemeImageContainer();
        game.EditRow(PlayerId, new() { ["CoinBalance"] = 300, ["Themes"] = "0,1,3" });

        game.Resync();

        Assert.Equal((3, 3), (CustomiseKind.Theme.Selected?.Id, Prefs.GetInt(ProfileLooks.ThemeKey)));
    }

    [Theory]
    [InlineData("CoinBalance", "-1000")]
    [InlineData("RevealLetterCount", "-50")]
    [InlineData("SpeakPowerCount", "2147483647")]
    [InlineData("FreeCoins", "-1")]
    [InlineData("WinStrike", "-2147483648")]
    [InlineData("CoinBalance", "2147483647")]
    [InlineData("CoinsToAdd", "2147483637")]
    [InlineData("LastUnlockLevel", "2147483647")]
    [InlineData("UserNickName", "long")]
    [InlineData("Themes", "long")]
    public void A_hostile_value_is_left_out_and_leaves_every_count_in_range(string attribute, string value)
    {
        using var game = Synced();
        Prefs.SetString(SavedLevel.Key, "{}");
        var nickName = Profile._UserNickName;
        AttributeValue hostile = attribute switch
        {
            "UserNickName" => new string('n', 1_000_000),
            "Themes" => string.Join(',', Enumerable.Range(0, 100_000)),
            _ => new AttributeValue(N: value),
        };

        // A higher level makes the row win, so that its other values are read.
        game.EditRow(PlayerId, new() { ["LastUnlockLevel"] = 2, [attribute] = hostile });
        game.Resync();
        UserProfile.Instance.SetTotalCoin(25, CoinType.freeCoins);

        var counts = new[] { Profile._TotalCoins, Profile._FreeCoins, Profile._RevealLetterCount, Profile._SpeakPowerCount };
        Assert.Equal([125, 125, 5, 5], counts);
        Assert.Equal((0, nickName), (Profile._WinStrike, Profile._UserNickName));
        Assert.Equal(attribute == "LastUnlockLevel" ? 1 : 2, Profile._LastUnlockLevel);
        Assert.Equal(attribute == "LastUnlockLevel", Prefs.HasKey(SavedLevel.Key));
        Assert.InRange(Profile._EnableTheme.Count, 1, CustomiseKind.Theme.Items.Count);
    }

    [Fact]
    public void The_wallet_and_the_stocks_stop_at_the_ceiling_instead_of_wrapping_round()
    {
        using var game = Synced();
        var player = UserProfile.Instance;

        player.SetTotalCoin(int.MaxValue, CoinType.freeCoins);
        player.SetTotalCoin(int.MaxValue, CoinType.freeCoins);
        player.UpdatePowerCount(GameDataType.HintPower, int.MaxValue);
        Assert.Equal([999_999_999, 999_999_999, 999_999_999], [Profile._TotalCoins, Profile._FreeCoins, Profile._RevealLetterCount]);

        player.SetTotalCoin(int.MinValue, CoinType.spentCoins);
        Assert.Equal((-999_999_999, 999_999_999), (Profile._TotalCoins, Profile._SpentCoins));
    }
}
