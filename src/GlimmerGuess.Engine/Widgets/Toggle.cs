namespace GlimmerGuess.Engine.Widgets;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle(Action<bool>? changed = null) : Button
{
    /// <summary>Raised when the player flips it, not when code sets <see cref="IsOn"/>.</summary>
    public Action<bool>? Changed { get; set; } = changed;

    /// <summary>Draws the state on the toggle's node, however it changed.</summary>
    public Action<Node, bool>? Present { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                Present?.Invoke(Node, value);
            }
        }
    }

    protected internal override void OnClick(Vector2 world)
    {
        if (Interactable)
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        }
    }

    protected override void OnEnable() => Present?.Invoke(Node, IsOn);
}
