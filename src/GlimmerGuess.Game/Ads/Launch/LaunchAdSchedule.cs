namespace GlimmerGuess.Game.Ads;

/// <summary>The launches that get an ad: a list of them and then a repeat step, so "3,5,2" means 3, 5, 7, 9 and so on.</summary>
public static class LaunchAdSchedule
{
    public const string Default = "3,5,2";

    private const int Never = 0;
    private const int EveryLaunch = -1;

    /// <summary>A text that is not at least two whole numbers makes no launch due.</summary>
    public static bool IsDue(string frequency, int launch)
    {
        var numbers = new List<int>();
        foreach (var piece in frequency.Split(','))
        {
            if (!int.TryParse(piece, EnUs.Culture, out var number))
            {
                return false;
            }

            numbers.Add(number);
        }

        if (numbers is not [.., var lastListed, var step])
        {
            return false;
        }

        return numbers.SkipLast(1).Contains(launch)
            || (launch > lastListed && step != Never && (step == EveryLaunch || ((long)launch - lastListed) % step == 0));
    }
}
