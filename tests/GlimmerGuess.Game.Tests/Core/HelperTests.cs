/*
 * Checks the small shared helpers one by one: culture and parsing, singletons, node geometry and
 * copying, the read-only dictionary view and the sound switches. The tests that need nodes or
 * services start a game of their own and add to its current scene, while the parsing, clock and
 * dictionary tests call the helpers directly. The expected values are worked out by hand, so a
 * change to a helper's rounding, fallback or pivot shows here.
 */
using System.Globalization;

namespace GlimmerGuess.Game.Tests.Core;

public sealed class HelperTests
{
    [Fact]
    public void A_game_writes_times_in_its_own_culture_and_leaves_its_host_in_the_one_it_had()
    {
        // Taken before the game starts, so that the last assertion compares with the culture the
        // test had of its own.
        var host = CultureInfo.CurrentCulture;
        using var game = GameDriver.AtMenu();
        string? written = null;
        // The text is formatted inside the posted callback, which runs during the wait under the
        // game's culture; formatted here it would follow the host's.
        game.Stage.Inbox.Post(() => written = $"{new DateTime(2025, 3, 7, 21, 5, 41)}");
        game.Wait(0.1);

        Assert.Equal("3/7/2025 9:05:41 PM", written);
        Assert.Same(host, CultureInfo.CurrentCulture);
    }

    /// <summary>
    /// Fractions are dropped and hours are not wrapped at a day: 3725.9 is 1 hour, 2 minutes and 5
    /// whole seconds, and 360000 is 100 hours.
    /// </summary>
    [Theory]
    [InlineData(0, "00 : 00 : 00")]
    [InlineData(3725.9f, "01 : 02 : 05")]
    [InlineData(360000, "100 : 00 : 00")]
    public void Seconds_become_a_clock_text(float seconds, string expected) =>
        Assert.Equal(expected, ExtentionMenthods.convertTimeString(seconds));

    [Fact]
    public void Parsing_is_American_and_falls_back()
    {
        var evening = new DateTime(2025, 3, 7, 21, 5, 41);

        // "1.5" is no whole number, so like "x" and null it gives the fallback 7 instead of being
        // rounded.
        Assert.Equal([12, 7, 7, 7], new[] { "12", "1.5", "x", null }.Select(text => text.TryParseInt(7)));
        Assert.Equal((1.5f, 7.0), ("1.5".TryParseFloat(7), "".TryParseDouble(7)));
        Assert.Equal((evening, evening), ("3/7/2025 9:05:41 PM".TryParseDateTime(), "soon".TryParseDateTime(evening)));
        // Unlike the Try helpers, this one has no fallback and throws.
        Assert.Throws<FormatException>(() => Constants.FloatParseHandle("six"));
    }

    [Fact]
    public void A_singleton_is_created_on_demand_and_a_second_copy_is_destroyed()
    {
        using var game = GameDriver.Bare();
        var first = Lone.Instance;

        // Adding the node wakes the second Lone, which takes its whole node down with it; the
        // first stays the instance.
        var second = game.Stage.Scenes.Current.Add(new Node("Copy") { new Lone() });

        Assert.True(second.IsDestroyed);
        Assert.Same(first, Lone.Instance);
        Assert.Single(game.Stage.Root.Descendants<Lone>());
    }

    [Fact]
    public void A_rectangle_is_measured_in_another_nodes_space()
    {
        using var game = GameDriver.Bare();
        var scene = game.Stage.Scenes.Current;
        var frame = scene.Add(new Node("Frame", Place.BottomLeft(10, 20, 100, 100)) { new Node("Inner") });
        var other = scene.Add(new Node("Other", Place.BottomLeft(0, 0, 10, 10)).Scaled(2));
        var inner = frame.Get("Inner");

        inner.SetTop(4);
        inner.SetBottom(6);

        // Places count from node centres: Frame's is at (10, 20), and the insets of 4 and 6 make
        // Inner 100 by 90 with its centre at (10, 21). Other is centred on (0, 0) at scale 2,
        // which halves these to a centre of (5, 10.5) and a size of 50 by 45, so the corner is (5
        // - 25, 10.5 - 22.5).
        Assert.Equal(new Rect(-20, -12, 50, 45), inner.RectRelativeTo(other));
    }

    [Fact]
    public void A_copy_is_reset_and_quietened_through_its_whole_tree_without_touching_its_original()
    {
        using var game = GameDriver.Bare();
        var parent = game.Stage.Scenes.Current.Add(new Node("Parent"));
        var sparks = Effects.Emitter("Sparks", new ParticleStyle(Icons.Coin) { Rate = 5 });
        var original = parent.Add(new Node("Original", Place.Center(30, 40, 10, 10)) { sparks }.Scaled(2));

        var copy = original.CopyUnder(parent, activeStatus: false);
        copy.SetLayerRecursively(3);
        copy.SetEmissionZeroRecursively();

        Assert.Equal((false, System.Numerics.Vector2.Zero), (copy.Active, copy.LocalPosition));
        Assert.Equal((3, 0), (copy.Get("Sparks").Layer, copy.Get<ParticleEmitter>("Sparks").Style.Rate));
        // The original's rate must still be 5, which would fail if the copy shared its style with
        // the original and changed it in place.
        Assert.Equal(5, sparks.Get<ParticleEmitter>().Style.Rate);
    }

    [Fact]
    public void A_read_only_dictionary_follows_its_source_and_refuses_changes()
    {
        Dictionary<string, int> source = [];
        var view = new ReadOnlyDictionary<string, int>(source);
        // Added after the view was made, so a view that copied its source would miss it.
        source["a"] = 1;

        Assert.Equal(1, view["a"]);
        Action[] changes = [() => view["a"] = 2, () => view.Add("b", 2), () => view.Remove("a"), view.Clear];
        Assert.All(changes, change => Assert.Throws<NotSupportedException>(change));
    }

    [Fact]
    public void Only_one_shots_and_scene_object_plays_heed_the_switches()
    {
        using var game = GameDriver.Bare();
        AudioClip Clip(string name) => new(name, [.. Enumerable.Repeat<short>(100, 2205)], channels: 1, sampleRate: 22050);
        var node = game.Stage.Scenes.Current.Add(new Node("Speaker") { new AudioSource() });
        var source = node.Get<AudioSource>();
        // A downloaded clip replaces the built-in one of the same name, so a "tap" that gets
        // through is heard as "tap_new".
        AudioReplaceManager.Instance.dict_downloadedFiles["tap"] = Clip("tap_new");
        AudioManager.SetSoundStatus(false);
        AudioManager.SetMusicStatus(false);

        source.audio_playOneShot(Clip("tap"));
        node.audio_playOneShot(Clip("tap"));
        node.audio_play(Clip("song"));
        source.audio_play();
        // With both switches off, the one-shots and the node's play above stay silent; this one
        // passes because of fromPlayer, and the plays on the source and through the transform pass
        // too.
        source.audio_playOneShot(Clip("tap"), fromPlayer: true);
        source.audio_play(Clip("win"));
        ((Transform)node).audio_play(Clip("song"));
        AudioManager.SetSoundStatus(true);
        // Heard with music still off, so one-shots follow the sound switch alone.
        node.audio_playOneShot(Clip("coin"));

        Assert.Equal(["tap_new", "win", "song", "coin"], game.Sounds);
    }

    private sealed class Lone : Singleton<Lone>;
}
