namespace Brackenloft.Controllers;

/// <summary>The input gate: one switch that says whether the player's taps may act. It also owns the back key.</summary>
public sealed class InputController : Singleton<InputController>
{
    private static readonly PerGame<bool> Open = new(true);
    private static readonly PerGame<bool> Loading = new(false);

    /// <summary>True while the synchronisation overlay is up; holds the gate shut whatever else happens.</summary>
    public static bool isLoading { get => Loading.Value; set => Loading.Value = value; }

    public static bool canInput => !isLoading && Open.Value;
}
