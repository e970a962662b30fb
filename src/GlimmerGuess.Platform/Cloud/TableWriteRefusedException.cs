namespace GlimmerGuess.Platform;

/// <summary>The stored row met a write's <see cref="TableRequest.Write.Unless"/> or missed what it requires, so nothing was written.</summary>
public sealed class TableWriteRefusedException(string table, Exception? inner = null)
    : Exception($"The row in {table} refused the write.", inner);
