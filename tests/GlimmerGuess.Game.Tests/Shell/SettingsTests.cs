namespace GlimmerGuess.Game.Tests.Shell;

public sealed class SettingsTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMenu();

    public SettingsTests() => game.Wait(2).Press("btnSetting_sliced").Until(SettingsPopup.ScreenName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_emoji_switch_starts_on_and_ignores_a_second_tap_while_the_gate_is_closed()
    {
        game.Press("tEmoji").Wait(0.8).Tap("tEmoji");
        Assert.Equal(0, game.Get(GameplayChat.EnabledKey));
        game.Press("tEmoji");
        Assert.Equal(1, game.Get(GameplayChat.EnabledKey));
    }

    [Fact]
    public void Copying_twice_gives_the_shown_id_and_one_toast()
    {
        game.Press("btnCopy").Press("btnCopy").Wait(0.3);
        Assert.EndsWith(" : " + game.Stage.Input.Clipboard.Text, game.TextOf("txtUID"), StringComparison.Ordinal);
        Assert.Single(SettingsPopup.Instance!.Node.Children, child => child.Name == SettingsLayout.ToastName);
    }
}
