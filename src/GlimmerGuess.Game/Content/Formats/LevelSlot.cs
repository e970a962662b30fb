using System.Globalization;

namespace GlimmerGuess.Game.Content;

/// <summary>A run of 100 levels that share one table. Slot 0 is packaged; slot N comes in asset pack N.</summary>
public readonly record struct LevelSlot(int Number)
{
    public const int Length = 100;
    public const string PackPrefix = "assetbundle";

    public int First => (Number * Length) + 1;

    public int Last => (Number + 1) * Length;

    /// <summary>Such as "101_200".</summary>
    public string Name => string.Create(CultureInfo.InvariantCulture, $"{First}_{Last}");

    public string TableFile => $"{Name}.csv";

    public string PackName => string.Create(CultureInfo.InvariantCulture, $"{PackPrefix}{Number}");

    public static LevelSlot Of(int level) => new((level - 1) / Length);
}
