namespace GlimmerGuess.Game.Backend;

/// <summary>The rows of support requests and feedback.</summary>
internal static class ServiceRows
{
    public const string PlayerKey = "Unique_Id";
}
