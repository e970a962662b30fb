namespace GlimmerGuess.Game.Play;

/// <summary>What one tip shows, and what ends it.</summary>
internal sealed record TipStep(string? TextId)
{
    /// <summary>A tip with a second text shows it at the first tap, and ends at the next.</summary>
    public string? SecondTextId { get; init; }

    public ISprite? Icon { get; init; }

    /// <summary>The flag that is stored when the tip closes.</summary>
    public string? DoneKey { get; init; }

    public bool PointsAtOnce { get; init; }

    public bool CanBeSkipped { get; init; }

    /// <summary>A tap on the dark layer counts as one on the target.</summary>
    public bool TakesAnyTap { get; init; }

    /// <summary>The back key counts as a tap on the target.</summary>
    public bool TakesBackKey { get; init; }

    public static TipStep Of(int tip) => tip switch
    {
        Tip.Pictures => new("txtHelp00") { SecondTextId = "txtHelp01", TakesAnyTap = true, TakesBackKey = true },
        Tip.ClassicButton => new(TextId: null) { PointsAtOnce = true, DoneKey = TipKeys.ClassicButton },
        Tip.TapLetter => new("txtHelp1") { PointsAtOnce = true },
        Tip.RemoveLetter => new("txtHelp2") { PointsAtOnce = true },
        Tip.FirstWord => new(Gameplay.Instance is { isAbTestHelp: true } ? "txtHelp40" : "txtHelp1")
        {
            DoneKey = LevelLoader.FirstWordHelpKey,
        },
        Tip.Share => new("txtHelp4") { PointsAtOnce = true, CanBeSkipped = true, TakesBackKey = true },
        Tip.ExpertClock => new("txtTimerHelp1") { Icon = Icons.Clock, TakesAnyTap = true, TakesBackKey = true },
        Tip.Customize => new("txtHelp7") { PointsAtOnce = true, CanBeSkipped = true, TakesBackKey = true, DoneKey = TipKeys.Customize },
        Tip.Reveal => new("txtHelp8") { Icon = Icons.Hint, PointsAtOnce = true, DoneKey = RevealPower.TipDoneKey },
        Tip.Swap => new("txtSwapPwrHelp") { Icon = Icons.Swap },
        Tip.Delete => new("txtDltPwrHelp") { Icon = Icons.Delete, PointsAtOnce = true },
        Tip.Speak => new("txtHelp11") { Icon = Icons.Speak, DoneKey = TipKeys.Speak },
        Tip.Gift => new("txtHelp14") { Icon = Icons.Gift, TakesAnyTap = true, TakesBackKey = true },
        Tip.DailyRows => new("txtDailyHelp1") { PointsAtOnce = true, TakesAnyTap = true },
        Tip.DailyLetters => new("txtDailyHelp2") { SecondTextId = "txtDailyHelp3", DoneKey = DailyWords.HelpDoneKey },
        _ => throw new ArgumentOutOfRangeException(nameof(tip), tip, "There is no such tip."),
    };
}
