/*
 * Runs a drive script one line at a time against a game that the caller disposes. Run skips blank
 * lines and comments, offers the others first to TryAct, whose commands act on the game, and then
 * to TryAnswer, whose commands write to the answers, and finally calls the game's Check. Meanwhile
 * a handler on the game's steps keeps the frame tallies that the frames command reports and
 * resets.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace GlimmerGuess.Dev.Driving;

/// <summary>Carries out the lines of a drive script on a game and writes their answers.</summary>
public sealed class DriveScript
{
    private const double SlowFrameMilliseconds = 100;

    private readonly GameDriver game;
    private readonly TextWriter answers;
    private double slowestFrame;
    private int slowFrames;

    public DriveScript(GameDriver game, TextWriter answers)
    {
        (this.game, this.answers) = (game, answers);
        // Frames stepped before the script was made are not in the tallies.
        game.Stepped += step =>
        {
            slowestFrame = Math.Max(slowestFrame, step.TotalMilliseconds);
            slowFrames += step.TotalMilliseconds > SlowFrameMilliseconds ? 1 : 0;
        };
    }

    /// <summary>A whole number is stored as an integer, anything else as text.</summary>
    public static object ToStored(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole) ? whole : text;

    public void Run(string line)
    {
        var words = line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        // Tested before the game's state, so blank lines and lines whose first word starts with #
        // are accepted even after the game has quit.
        if (words is [] or [['#', ..], ..])
        {
            return;
        }

        if (!game.IsRunning)
        {
            throw new DriverException("The game has quit.");
        }

        // The rest is cut from the line itself, not joined from the words, so "type a  b" keeps
        // both spaces.
        var rest = After(line, words[0]);
        if (!TryAct(words, rest) && !TryAnswer(words, rest))
        {
            throw new DriverException("No such command, or wrong arguments.");
        }

        game.Check();
    }

    /// <summary>The slowest frame and the frames over the limit since the last call, and the process's peak memory so far.</summary>
    private string Frames()
    {
        using var process = Process.GetCurrentProcess();
        var text = string.Create(
            CultureInfo.InvariantCulture,
            $"slowest frame {slowestFrame:0.0} ms, {slowFrames} over {SlowFrameMilliseconds} ms, peak memory {process.PeakWorkingSet64 / 1e6:0.0} MB");
        (slowestFrame, slowFrames) = (0, 0);
        return text;
    }

    private static string After(string line, string firstWord) => line.TrimStart()[firstWord.Length..].Trim();

    /// <summary>
    /// Reads the same in any culture: the point is the decimal mark and a comma only groups digits,
    /// so "1,000" is 1000. NaN and infinity are refused.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) && number >= 0
            ? number
            : throw new DriverException($"\"{text}\" is not a number from 0 up.");

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    private static UserProfile LoadedProfile() =>
        Instances<UserProfile>.Current ?? throw new DriverException("The profile has not loaded yet; wait for the menu first.");

    // Opening a screen or moving the player's level needs the stack and the profile, which the loading scene has not made yet.
    private GameDriver Loaded() =>
        Instances<UserProfile>.Current is not null && Instances<StackManager>.Current is not null
            ? game
            : throw new DriverException("The game has not loaded yet; wait for the menu first.");

    /// <summary>
    /// The matching arm carries out its command, and its result only has to be non-null to count as
    /// handled; "offline" yields a boxed false, which does. "set coins" without a value stores an
    /// empty text, and "level 3.7" drops the fraction and reaches 3.
    /// </summary>
    private bool TryAct(string[] words, string rest) => words switch
    {
        ["wait", var seconds] => game.Wait(Number(seconds)),
        ["until", var screen] => game.Until(screen),
        ["until", var screen, var limit] => game.Until(screen, Number(limit)),
        ["tap", _, ..] => game.Tap(rest),
        ["click", var x, var y] => game.Click(Point(x, y)),
        ["drag", var x, var y, var toX, var toY] => game.Drag(Point(x, y), Point(toX, toY)),
        ["spell"] => game.Spell(),
        ["spell", var word] => game.Spell(word),
        ["type", _, ..] => game.Type(rest),
        ["back"] => game.Back(),
        ["resize", var width, var height] => game.Resize(Number(width), Number(height)),
        ["away", var seconds] => game.Away(Number(seconds)),
        ["offline" or "online"] => game.IsOnline = words[0] == "online",
        ["open", var screen] => Loaded().Open(screen),
        ["set", var key, ..] => game.Set(key, ToStored(After(rest, key))),
        ["level", var number] => Loaded().ReachLevel((int)Number(number)),
        ["shot", _, ..] => game.Shot(rest),
        _ => (object?)null,
    } is not null;

    /// <summary>
    /// Only an unknown command leaves the answer null. A missing key still answers, with an empty
    /// line.
    /// </summary>
    private bool TryAnswer(string[] words, string rest)
    {
        var answer = words switch
        {
            ["top"] => [game.Top],
            ["get", _, ..] => [Convert.ToString(game.Get(rest), CultureInfo.InvariantCulture) ?? ""],
            ["profile"] => [Regex.Replace(XmlToClass.ToXml(LoadedProfile()._UserProfileData), @"\r?\n *(?=<)", "")],
            ["tree"] => game.Tree(),
            ["frames"] => [Frames()],
            _ => null,
        };
        foreach (var line in answer ?? [])
        {
            answers.WriteLine(line.ReplaceLineEndings(" "));
        }

        return answer is not null;
    }
}
