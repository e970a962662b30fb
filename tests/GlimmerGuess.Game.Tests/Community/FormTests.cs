/*
 * Drives the support, feedback and profile forms by taps and typing, and checks what they accept,
 * what reaches the tables and which screen is left on top. The scripted cloud's Fails and Delay
 * make a request fail or answer late while the form is open or already closed. The address pattern
 * behind the support form is also tested on its own.
 */
using GlimmerGuess.Game.Tests.Backend;

namespace GlimmerGuess.Game.Tests.Community;

public sealed class FormTests
{
    private const string Toast = "Support_Notification";

    /// <summary>
    /// The cases mark the edges: a number in an IP address may have a leading zero but not pass
    /// 255, and the last two name parts need two letters each. The final line break matters because
    /// $ in a .NET pattern would let it through.
    /// </summary>
    [Theory]
    [InlineData("a@bc.de", true)]
    [InlineData("ü-1.x_y@mail.ex-ample.org", true)]
    [InlineData("ab@255.0.010.199", true)]
    [InlineData("ab@256.0.0.1", false)]
    [InlineData("1@bc.de", false)]
    [InlineData("a+b@bc.de", false)]
    [InlineData("ab.@bc.de", false)]
    [InlineData("ab@c.de", false)]
    [InlineData("ab@cd.e", false)]
    [InlineData("ab@cd.ef\n", false)]
    public void Addresses_are_judged_by_the_pattern(string address, bool isValid) => Assert.Equal(isValid, EmailAddress.IsValid(address));

    [Fact(Timeout = 20_000)]
    public async Task An_address_with_many_long_labels_is_refused_without_hanging() =>
        Assert.False(await Task.Run(() => EmailAddress.IsValid("ab@" + string.Concat(Enumerable.Repeat("aaaaaaaaaa.", 22)) + "!")));

    [Fact]
    public void A_support_request_is_checked_and_confirmed_only_once_written()
    {
        using var game = AtFilledSupportForm(" ada@example").Press("btnSend").Wait(0.5);
        Assert.True(game.Shows("Email/Failed"));

        game.Script().Delay = TimeSpan.FromSeconds(3);
        // The second press comes while the first request is still under way, and the "!" is typed
        // after sending. The single row with the comment "Help " shows that neither counts, and
        // that the emoji is dropped.
        game.Tap("Email/Input").Type(".org ").Press("btnSend").Wait(1).Tap("Message/Input").Type("!").Press("btnSend").Wait(1);
        Assert.Equal((SupportPopup.ScreenName, false), (game.Top, game.Shows(Toast)));

        game.Until(() => game.Shows(Toast)).Wait(4);
        var row = Assert.Single(game.Rows(DataBaseManager.TABLE_SupportData));
        Assert.Equal(("ada@example.org", "Help ", "Coins or progress"), (row.Text("Email"), row.Text("Comment"), row.Text("QueryType")));
        Assert.False(game.Shows(SupportPopup.ScreenName) || game.Shows(Toast));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 12)]
    public void A_request_that_fails_or_takes_too_long_keeps_the_form(bool fails, int seconds)
    {
        using var game = AtFilledSupportForm("ada@example.org");
        (game.Script().Fails, game.Script().Delay) = (_ => fails, TimeSpan.FromSeconds(seconds));
        // With the 12-second delay the popup has to come from a time limit, since 10.5 seconds
        // pass before the answer does. The 3 seconds after it let the late answer arrive, which
        // must not bring up the toast.
        game.Press("btnSend").Until(ConnectionLostPopup.ScreenName, 10.5).Wait(3);
        Assert.Equal((ConnectionLostPopup.ScreenName, false), (game.Top, game.Shows(Toast)));

        (game.Script().Fails, game.Script().Delay) = (null, TimeSpan.Zero);
        // Nothing is typed again, so this succeeds only if the form kept its input.
        game.Back().Press("btnSend").Until(() => game.Shows(Toast));
    }

    [Fact]
    public void An_answer_to_a_closed_form_closes_no_other_screen()
    {
        using var game = AtFilledSupportForm("ada@example.org");
        game.Script().Delay = TimeSpan.FromSeconds(4);
        game.Press("btnSend").Press("btnClose").Until("MainMenu").Open(PersonalizeLegal.ScreenName);
        // The late answer still shows its toast, but the screen opened in the meantime stays on
        // top.
        Assert.Equal(PersonalizeLegal.ScreenName, game.Until(() => game.Shows(Toast)).Top);
    }

    [Fact]
    public void Feedback_needs_a_name_but_takes_any_address()
    {
        using var game = CloudProbe.Synced();
        game.Open(FeedBackPopup.ScreenName);
        game.Type("More cats").Tap("Email/Input").Type("nowhere").Press("btnSend").Wait(0.5);
        Assert.True(game.Shows("Name/Failed"));

        game.Tap("Name/Input").Type("Ada").Press("btnSend").Until("MainMenu").Wait(0.2);
        var row = Assert.Single(game.Rows(DataBaseManager.TABLE_FeedbackData));
        Assert.Equal(
            ("More cats", "Ada", "nowhere", 1),
            (row.Text("Comment"), row.Text("UserName"), row.Text("Mail"), game.Get("FeedBackGiven")));
    }

    [Fact]
    public void The_first_profile_edit_ends_only_with_a_saved_nickname()
    {
        using var game = CloudProbe.Synced();
        var profile = CloudProbe.Profile;
        (profile._TotalMultiplayerWon, profile._TotalMultiplayerLost, profile._TotalMultiplayerTied) = (2, 1, 4);
        game.Open(EditProfilePopup.ScreenName).Get<EditProfilePopup>().DisableCloseBTN = true;
        // Clearing the name and saving must not end the edit, and neither may Back.
        game.Wait(1).Back().Tap("NickName").Type("x").Press("btnClear").Press("btnSave").Wait(1);
        Assert.Equal((EditProfilePopup.ScreenName, false), (game.Top, game.Shows("btnClose")));
        // Played counts 2 + 1 + 4 = 7, but the rate leaves ties out and is cut, not rounded: 2 of
        // 3 gives 66%.
        Assert.Equal(("7", "66%"), (game.TextOf("Played/Count"), game.TextOf("WinRate/Count")));

        game.Press("btnChangeAvatar").Until(CustomizeShopPopup.ScreenName).UntilReady().Back().Until(EditProfilePopup.ScreenName);
        game.Tap("NickName").Type("<b=Zoé>♥😀").Press("btnSave").Until("MainMenu").Wait(0.2);
        // The angle brackets, the equals sign, the heart and the emoji are dropped, while the
        // accented letter stays.
        Assert.Equal("bZoé", game.Row(CloudProbe.PlayerId).Text("UserNickName"));
    }

    private static GameDriver AtFilledSupportForm(string address)
    {
        var game = CloudProbe.Synced();
        game.Open(SupportPopup.ScreenName);
        return game.Type(address).Tap("Topic/Input").Tap("Option2").Tap("Message/Input").Type("Help 😀");
    }
}
