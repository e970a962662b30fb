namespace GlimmerGuess.Game.Community;

/// <summary>A text field of a form, with the marker that says what is wrong with it.</summary>
public sealed class FormField : Component
{
    public const string MarkerName = "Failed";

    public string Value => Input.Value;

    public bool IsFailed
    {
        get => Get(MarkerName).Active;
        set => Get(MarkerName).Active = value;
    }

    private TextField Input => field ??= Get<TextField>(nameof(Input));

    public void Focus() => Input.Focus();
}
