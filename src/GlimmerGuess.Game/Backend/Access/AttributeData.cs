namespace GlimmerGuess.Game.Backend;

/// <summary>One row of the constants table.</summary>
public sealed record AttributeData(string DataName, string DataValue);
