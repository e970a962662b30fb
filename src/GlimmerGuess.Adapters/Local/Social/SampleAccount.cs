using GlimmerGuess.Engine;
using GlimmerGuess.Engine.Drawing;

namespace GlimmerGuess.Adapters.Local;

/// <summary>One of the made-up people as whom a player can log in. They are the same on every device.</summary>
public sealed record SampleAccount(string Id, string Name)
{
    public static IReadOnlyList<SampleAccount> All { get; } =
        [new("1001", "Ada Sample"), new("1002", "Ben Sample"), new("1003", "Cleo Sample")];

    public Picture Picture => Assets.Picture("Samples/account_" + Id);
}
