/*
 * Runs the whole game against remote configuration documents and checks what reaches its live
 * values, its preferences and its cache. A test writes a JSON document into the game's services
 * folder, or serves it over HTTP, then lets game time pass so that the fetch can happen. The
 * fetched document is merged over the cached or default values, and the result replaces the object
 * behind RemoteConfig.Values. Some values are also mirrored into Prefs, where they can be read
 * before the merge. Publishing alone changes nothing in the running game: a wait, a restart or an
 * absence has to follow.
 */
using System.Text.Json.Nodes;
using GlimmerGuess.Adapters.Local;

namespace GlimmerGuess.Game.Tests.Core;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Read afresh at each use, because loading the configuration swaps the whole object; a
    /// reference kept from before the load goes stale.
    /// </summary>
    private static RemoteConfigData Values => RemoteConfig.Values;

    private static string CachePath => Device.DataPath(RemoteConfigCache.FileName);

    [Fact]
    public void A_first_launch_offline_caches_and_mirrors_the_defaults()
    {
        // At 0.9 seconds the configuration is not ready yet, so this captures the object the game
        // starts with. Its hard pattern list is 2, 1, 0, while the list after loading is 2, 0, 1,
        // which lets the test tell the two states apart.
        using var game = CoreGame.Start(CoreGame.Consenting(new() { Offline = true })).Wait(0.9);
        var before = Values;
        Assert.Equal([2, 1, 0], before.leveldifficulty_pattern_hard_list);

        game.Wait(2);

        // Being offline still ends in a new object, built from the defaults, and that is what
        // fills the preferences and the cache checked below.
        Assert.NotSame(before, Values);
        Assert.Equal([2, 0, 1], Values.leveldifficulty_pattern_hard_list);
        Assert.Equal(("3,5,2", 1.5f), (Prefs.GetString("openads_frequency"), Prefs.GetFloat("openads_extraloading_time")));
        Assert.Equal((5, 1), (Prefs.GetInt("App_InAppUpdate_SessionCount"), Prefs.GetInt("is_multiplayer_enabled")));
        var json = DataEncryptor.Decrypt(File.ReadAllText(CachePath));
        // Pins the names and order of the first cached keys.
        Assert.StartsWith("""{"fb_login_reward":100,"localnotification_interval":10,""", json, StringComparison.Ordinal);
        // Adding or removing a serialised value changes this count, so the number has to move with
        // the data class.
        Assert.Equal(171, JsonNode.Parse(json)!.AsObject().Count);
    }

    [Fact]
    public void Fetched_values_are_merged_by_their_remote_keys_and_outlive_the_run()
    {
        // Remote keys and field names differ in places. LevelComplete_GiftBar_Value fills
        // GiftbarAttempt_Value, while the remote key that shares the field's name has no effect.
        // Numbers may come as text ("4" becomes 4), and a list may hold spaces after its commas.
        using var game = StartWith("""
            { "leveldifficulty_pattern_hard": "1,2,0", "ask_AI_rematch_timeRang": "1.5, 4", "multiplayer_opponentWaitTime": 2.5,
              "LevelComplete_GiftBar_Value": "1,1,1", "GiftbarAttempt_Value": "9", "energy_refill_Value": "4", "TotalZipInServer": 80,
              "dynamic_difficulty_pattern_easy": "2,2", "ads_frequency_attempt": 6, "_is_multiplayer_enabled": false }
            """);

        Assert.Equal([1, 2, 0], Values.leveldifficulty_pattern_hard_list);
        Assert.Equal([1.5f, 4], Values.ask_AI_rematch_timeRang_List);
        Assert.Equal((2.5f, "1,1,1", 4), (Values.multiplayer_opponentWaitTime, Values.GiftbarAttempt_Value, Values.energy_refill_value));
        // The fallback of 1 differs from the expected 0, so a flag that was not stored fails here.
        Assert.Equal((6, 0), (AdsAttemptCounter._AttemptCountToShowAd, Prefs.GetInt("is_multiplayer_enabled", 1)));

        // The empty document separates what was remembered from what is fetched again. Straight
        // after the restart, 80 comes back from the preferences, while energy_refill_value, which
        // has no mirror, is still at its default of 3. After three seconds the cache has restored
        // it to 4, and the multiplayer flag, absent from the new document, is 1 again.
        Publish(game, "{}");
        game.Restart();
        Assert.Equal((80, 3), (Values.TotalZipInServer, Values.energy_refill_value));
        Assert.Equal([2, 2], Values.dynamic_difficulty_pattern_easy_list);
        game.Wait(3);
        Assert.Equal((4, 1), (Values.energy_refill_value, Prefs.GetInt("is_multiplayer_enabled")));
    }

    [Fact]
    public void Every_value_that_is_read_before_the_configuration_is_ready_is_mirrored_under_its_stored_key()
    {
        // Stored key, remote key, and a fetched value unlike the default.
        (string Stored, string Remote, object Value)[] mirrors =
        [
            ("MainMenu_Mode_ABValue", "MainMenu_Mode_ABValue", 3), ("TotalZipInServer", "TotalZipInServer", 81),
            ("ExpertMode_StartLevel", "ExpertMode_StartLevel", 9), ("pp_nativereview_google_enabled", "nativereview_google_enabled", 0),
            ("TargetFrameRate", "TargetFrameRate", 30), ("abtest_init_level", "abtest_init_level", 2),
            ("App_InAppUpdate_SessionCount", "app_inappudpate_sessioncount", 8),
            ("SpotAd_Download_Start_SessionCount", "SpotAd_Download_Start_SessionCount", 6),
            ("dynamic_difficulty_pattern_easy", "dynamic_difficulty_pattern_easy", "1,1"),
            ("dynamic_difficulty_pattern_medium", "dynamic_difficulty_pattern_medium", "2,0"),
            ("dynamic_difficulty_pattern_hard", "dynamic_difficulty_pattern_hard", "2,2"),
            ("dynamic_difficulty_multiplier_range_easy_to_hard", "dynamic_difficulty_multiplier_range_easy_to_hard", "1_50_3"),
            ("leveldifficulty_range_new_expertmode", "leveldifficulty_range_new_expertmode", "1_20_2"),
            ("dynamic_difficulty_letter_increase_easy_to_medium", "dynamic_difficulty_letter_increase_easy_to_medium", "3"),
            ("dynamic_difficulty_letter_increase_medium_to_hard", "dynamic_difficulty_letter_increase_medium_to_hard", "5"),
            ("dynamic_difficulty_start_end_levelnumber", "dynamic_difficulty_start_end_levelnumber", "2,90"),
            ("dynamic_difficulty_enable", "dynamic_difficulty_enable", 1), ("openads_enable", "openads_enable", 0),
            ("openads_frequency", "openads_frequency", "2,4,1"), ("openads_extraloading_time", "openads_extraloading_time", 2.5f),
            ("AllVideoBtnOnOff", "AllVideoBtnOnOff", 0),
        ];
        // The document is built from the same table that is checked below, so a new mirrored value
        // needs just one more row.
        var document = new JsonObject();
        foreach (var (_, remote, value) in mirrors)
        {
            document[remote] = JsonValue.Create(value);
        }

        using var game = StartWith(document.ToJsonString());

        // The type of the published value picks the getter. The fallbacks, -1 and "absent", occur
        // nowhere in the table, so a missing key cannot pass. The cast to object gives the switch
        // one type and boxes each value unchanged, so 30 stays an int and compares equal to the
        // table's 30.
        var stored = mirrors.Select(mirror => mirror.Value switch
        {
            int => (object)Prefs.GetInt(mirror.Stored, -1),
            float => Prefs.GetFloat(mirror.Stored, -1),
            _ => Prefs.GetString(mirror.Stored, "absent"),
        });
        Assert.Equal(mirrors.Select(mirror => mirror.Value), stored);
    }

    [Fact]
    public void Values_of_the_wrong_type_leave_the_good_ones_in_place()
    {
        // The first run leaves two good values in the cache, so that the second can show whether
        // bad input falls back to the cache or to the default.
        using var game = StartWith("""{ "rescue_gift_coin": 7, "AIRematchCapRange": "1,9" }""");
        // One bad form each: text for a number, a number too large for an int, a fraction for an
        // int, a list with a letter, NaN, null and an unknown word for a flag. LeaderboardEnabled
        // is valid and must still be applied among them.
        Publish(game, """
            { "rescue_gift_coin": "lots", "rescue_time_coin": 99999999999, "rescue_time_seconds": 1.5, "AIRematchCapRange": "1,x",
              "RematchTimeIsUp_Time": "NaN", "GiftReward_Gift1": null, "_is_multiplayer_enabled": "maybe", "LeaderboardEnabled": 0 }
            """);

        game.Restart().Wait(3);

        // The refused rescue_gift_coin keeps the cached 7, whereas rescue_time_coin and
        // rescue_time_seconds, which were not published before, keep their defaults of 250 and 30.
        Assert.Equal((7, 250, 30), (Values.rescue_gift_coin, Values.rescue_time_coin, Values.rescue_time_seconds));
        Assert.Equal(("1,9", 10, "Coin_50"), (Values.AIRematchCapRange, Values.RematchTimeIsUp_Time, Values.GiftReward_Gift1));
        Assert.Equal([1, 9], Values.AIRematchCapRange_List);
        Assert.Equal((0, 1), (Values.LeaderboardEnabled, Prefs.GetInt("is_multiplayer_enabled")));
    }

    /// <summary>
    /// Covers an empty file, a JSON null, a truncated object, and a well-formed object with null
    /// where a text belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"fb_login_reward":""")]
    [InlineData("""{"GiftReward_Gift1":null}""")]
    public void A_damaged_cache_counts_as_missing(string cache)
    {
        // The damage is done in the callback, before the game starts, so the first read of the
        // cache meets it.
        using var game = StartWith("""{ "fb_login_reward": 5 }""", _ => File.WriteAllText(CachePath, cache));

        Assert.Equal((5, "Coin_50"), (Values.fb_login_reward, Values.GiftReward_Gift1));
        // Reading the stored copy gives the fetched 5 and not the default 100, so the damaged
        // cache has been replaced.
        Assert.Equal(5, UserProfile.Instance.ReadRemoteConfigDataFromJson().fb_login_reward);
    }

    [Fact]
    public void Fetched_values_apply_even_when_the_cache_cannot_be_written()
    {
        // A folder occupies the cache's path before the start, and the fetched value must reach
        // the game regardless.
        using var game = StartWith("""{ "fb_login_reward": 5 }""", _ => Directory.CreateDirectory(CachePath));

        Assert.Equal(5, Values.fb_login_reward);
    }

    [Fact]
    public void A_new_session_fetches_again_only_after_two_hours_and_survives_a_bad_document()
    {
        using var game = StartWith("""{ "fb_login_reward": 5 }""");
        (string, int, int)[] steps = [("""{ "fb_login_reward": 6 }""", 119, 5), ("[1]", 3, 5), ("""{ "fb_login_reward": 7 }""", 3, 7)];

        foreach (var (document, minutesAway, expected) in steps)
        {
            Publish(game, document);
            // Away takes seconds, hence the factor of 60.
            game.Away(minutesAway * 60).Wait(0.5);
            Assert.Equal(expected, Values.fb_login_reward);
        }
    }

    /// <summary>
    /// The body is valid in each case, so the status alone decides: with 429 or 500 the default of
    /// 100 stays.
    /// </summary>
    [Theory]
    [InlineData(200, 5)]
    [InlineData(429, 100)]
    [InlineData(500, 100)]
    public void The_configuration_can_come_from_a_web_address(int status, int expected)
    {
        var web = new OneDocument("http://config.test/game.json", HttpAnswer.Ok("""{ "fb_login_reward": 5 }""") with { Status = status });
        var options = CoreGame.Consenting(new() { Settings = { ["RemoteConfig:Url"] = web.Url } });

        // The HTTP service has to be registered in the callback, before the game starts and looks
        // for its configuration.
        using var game = CoreGame.Start(options, host => host.Services.Add<IHttp>(web)).Wait(3);

        Assert.Equal(expected, Values.fb_login_reward);
    }

    [Fact]
    public void A_remote_number_outside_its_bounds_keeps_its_default_with_a_line_and_a_cached_one_too()
    {
        var log = new List<string>();
        using var game = CoreGame.Start(CoreGame.Consenting(new() { Log = log.Add }));
        // Six of these eight break a bound. The 999999 and the 0 are accepted as the edge cases,
        // while 1000000 is already too much for fb_login_reward.
        Publish(game, """
            { "energy_refill_coin": -5000, "fb_login_reward": 1000000, "rescue_time_seconds": -1, "multiplayer_opponentWaitTime": -2.5,
              "ask_AI_rematch_timeRang": "5,-10", "TotalZipInServer": -3, "rescue_gift_coin": 999999, "Energy_refillDurationSeconds": 0 }
            """);
        game.Wait(3);

        Assert.Equal((200, 100, 30, 20f), (Values.energy_refill_coin, Values.fb_login_reward, Values.rescue_time_seconds, Values.multiplayer_opponentWaitTime));
        // One bad number discards the whole text: the valid 5 is not combined with a default, and
        // the list is parsed from the default text.
        Assert.Equal([5f, 10f], Values.ask_AI_rematch_timeRang_List);
        // The mirror must hold the default as well, since a later start reads it before the
        // configuration is ready.
        Assert.Equal((76, 76), (Values.TotalZipInServer, Prefs.GetInt("TotalZipInServer")));
        Assert.Equal((999999, 0), (Values.rescue_gift_coin, Values.Energy_refillDurationSeconds));
        Assert.Single(log, line => line.Contains("energy_refill_coin, -5000, is below 0", StringComparison.Ordinal));
        Assert.Equal(6, log.Count(line => line.Contains("so it keeps its default", StringComparison.Ordinal)));

        // A cache written before the bounds were kept is kept in them as it is read.
        var cached = JsonNode.Parse(DataEncryptor.Decrypt(File.ReadAllText(CachePath)))!.AsObject();
        // Puts the refused number straight into the cache and reads it back without a fetch, so
        // the bounds must be applied by the read itself.
        cached["energy_refill_coin"] = -5000;
        StoredRecords.Write(CachePath, cached.ToJsonString());
        Assert.Equal(200, RemoteConfigCache.Read().energy_refill_coin);
    }

    /// <summary>
    /// A text is kept or refused as a whole. Reasons for refusal in the table include an amount
    /// above the bound, a negative one, a letter in place of a number, a reversed range such as
    /// 40_35, and a reward without an amount, such as "Coin_75,HintPower".
    /// </summary>
    [Fact]
    public void A_remote_text_whose_numbers_are_outside_their_bounds_or_form_keeps_its_default_with_a_line()
    {
        (string Key, string Text, bool IsKept)[] cases =
        [
            ("HintPower_Coin_ShopValue", "Video_3,150_99999999", false),
            ("SwapPower_Coin_ShopValue", "Video_1,-200_1", false),
            ("SpeakPower_Coin_ShopValue", "Video_5,100_4,500", true),
            ("DeletePower_Coin_ShopValue", "Video_1,300_1,2000_x", false),
            ("coinreward_range_easylevel", "40_35", false),
            ("coinreward_range_mediumlevel", "41_2000000000", false),
            ("coinreward_range_hardlevel", "-5_10", false),
            ("dailychallenge_reward_coins_energy", "50,1,3000000000,1", false),
            ("GiftReward_Gift1", "Coin_1500000000", false),
            ("GiftReward_Gift2", "Coin_75,HintPower", false),
            ("GiftReward_Gift3", "Coin_999999,SwapPower_2", true),
            ("first_review_reward", "coin_1073741824,hint_1", false),
            ("second_review_reward", "coin_100,delete_-1", false),
            ("multiplayer_giftreward", "Coin_80,HintPower_2", true),
        ];
        var log = new List<string>();
        using var game = CoreGame.Start(CoreGame.Consenting(new() { Log = log.Add }));
        Publish(game, new JsonObject(cases.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Text))).ToJsonString());
        game.Wait(3);

        var defaults = new RemoteConfigData();
        foreach (var (key, text, isKept) in cases)
        {
            // The keys of this table are also field names of the data class, so reflection can
            // compare each with its default; a key that names no public field would fail here.
            var field = typeof(RemoteConfigData).GetField(key)!;
            Assert.Equal(isKept ? text : field.GetValue(defaults), field.GetValue(Values));
            // A refused text is reported exactly once and a kept one not at all.
            Assert.Equal(isKept ? 0 : 1, log.Count(line => line.Contains($"of {key}, {text}, is not of its form", StringComparison.Ordinal)));
        }

        // Compares the total as well, 11 for this table, so a complaint about a value outside the
        // table also fails.
        Assert.Equal(cases.Count(entry => !entry.IsKept), log.Count(line => line.Contains("so it keeps its default", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Starts a consenting game, publishes the document and gives the game three seconds to fetch
    /// and merge it. The callback runs before the start, which makes it the place to prepare files
    /// that the first read should meet.
    /// </summary>
    private static GameDriver StartWith(string document, Action<GameHost>? before = null)
    {
        var game = CoreGame.Start(CoreGame.Consenting(), before);
        Publish(game, document);
        return game.Wait(3);
    }

    /// <summary>
    /// Replaces the document that the local configuration service reads; the game sees it at its
    /// next fetch.
    /// </summary>
    private static void Publish(GameDriver game, string document) =>
        AtomicFile.WriteAllText(Path.Join(game.ServicesFolder, JsonRemoteConfig.FileName), document);

    /// <summary>
    /// Serves a single address from memory and answers any other with a network error, so a request
    /// to the wrong address leaves the defaults in place.
    /// </summary>
    private sealed record OneDocument(string Url, HttpAnswer Answer) : IHttp
    {
        /// <summary>
        /// The answer goes through the dispatcher instead of being handed to the callback directly
        /// from this method.
        /// </summary>
        public void Send(HttpCall call, Action<HttpAnswer> done) => Service.Get<IDispatcher>().Post(() => done(SendBlocking(call)));

        public HttpAnswer SendBlocking(HttpCall call) => call.Url == Url ? Answer : HttpAnswer.NetworkError("Unknown host");
    }
}
