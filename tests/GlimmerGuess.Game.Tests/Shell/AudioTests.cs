/*
 * Checks sound through the running game: the switches in the settings, the background music and
 * the replacement of packaged sounds by downloaded ones. Each test starts its own GameDriver at
 * the menu and reads either its Sounds list or the state of the music source. The download test
 * also serves a small site on loopback, where one name points out of the folder and another leads
 * to nothing.
 */
using System.Text;

namespace GlimmerGuess.Game.Tests.Shell;

public sealed class AudioTests
{
    [Fact]
    public void The_switches_are_stored_inverted_and_silence_the_game()
    {
        using var game = GameDriver.AtMenu();
        game.Open(SettingsPopup.ScreenName);
        // The tap straight after the press must not switch the sound back on: 1 is stored for off,
        // and both keys end at 1.
        game.Wait(0.5).Press("tSound").Tap("tSound").Press("tMusic");
        Assert.Equal((1, 1), (game.Get("isSoundEnabled"), game.Get("isMusicEnabled")));

        // Emptied before the restart, so the sounds made while reaching the switches are not
        // counted.
        game.Sounds.Clear();
        game.Restart().UntilMenu().Wait(1).Press("btnSetting_sliced").Wait(1);
        Assert.Empty(game.Sounds);
    }

    [Fact]
    public void Music_switched_off_during_a_change_of_track_stays_off()
    {
        using var game = GameDriver.AtMenu();
        UIAudioController.Instance.EnableBGSoundForGamePlay(0);
        game.Wait(0.5);
        // The switch comes half a second into the change of track; two seconds later nothing may
        // be playing.
        AudioManager.ToggleMusicStatus();
        game.Wait(2);
        Assert.False(UIAudioController.Instance.BGAudioSource.IsPlaying);
    }

    [Fact]
    public void The_music_loops_but_the_level_complete_track_plays_once()
    {
        using var game = GameDriver.AtMenu();
        var music = UIAudioController.Instance.BGAudioSource;
        game.Wait(3);
        Assert.Equal((true, true), (music.IsPlaying, music.Loop));

        game.OpenLevel(number: 2);
        game.Wait(2);
        Assert.Equal((true, true), (music.IsPlaying, music.Loop));

        game.Spell().Until(LevelCompletedPopup.ScreenName).Wait(1);
        Assert.Equal(("level_complete", true, false), (music.Clip?.Name, music.IsPlaying, music.Loop));
        game.Wait(30);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void Downloaded_sounds_replace_the_packaged_ones_and_cannot_leave_their_folder()
    {
        var wav = File.ReadAllBytes(Path.Join(AppContext.BaseDirectory, "Content/Resources/Sounds/coin.wav"));
        using var site = new LoopbackSite(new Dictionary<string, byte[]>
        {
            ["/Glimmer Guess/AudioDetails.xml"] = Encoding.UTF8.GetBytes(
                """
                <r><audio tag="tap" audioToReplace="new"/><audio tag="close" audioToReplace="../evil"/>
                <audio tag="win" audioToReplace="gone"/></r>
                """),
            ["/Glimmer Guess/"] = Encoding.UTF8.GetBytes(
                """<a href="new.wav"/> <a href="../evil.wav"/> <a href="gone.wav"/> <a href="x.wav"/>"""),
            ["/Glimmer Guess/new.wav"] = wav,
            ["/Glimmer Guess/../evil.wav"] = wav,
            ["/evil.wav"] = wav,
        });
        // With a server set but Development:Enabled left out, the button must stay away.
        using (var player = GameDriver.AtMenu(new() { Settings = { ["Development:SoundServer"] = site.Address } }))
        {
            Assert.False(player.Wait(4).Shows("btnReplaceSound"));
        }

        using var game = GameDriver.AtMenu(
            new() { Settings = { ["Development:Enabled"] = "true", ["Development:SoundServer"] = site.Address } });
        game.Tap("btnReplaceSound").Wait(0.5).Press("replaceButton").Wait(1);

        // gone.wav is named by a tag and linked but not served, so its 404 ends the report as an
        // error.
        Assert.Matches(
            "^Replaced sounds are : tap-->new.* error gone.wav$", game.TextOf("replaceText").ReplaceLineEndings("").Replace("\\n", ""));
        // The evil file is served at two addresses, yet new.wav is the only wav that may reach the
        // data folder; x.wav is linked but no tag asks for it.
        Assert.Equal(["new.wav"], Directory.GetFiles(game.DataFolder, "*.wav", SearchOption.AllDirectories).Select(Path.GetFileName));
        game.Restart().UntilMenu().Wait(1).Press("btnSetting_sliced");
        Assert.Equal("new.wav", game.Sounds[^1]);
    }
}
