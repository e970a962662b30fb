namespace GlimmerGuess.Game.Play;

/// <summary>The looks of a power's button.</summary>
public sealed class PowerButton : Component
{
    /// <summary>A power that cannot be used in this level is grey and wears no badge.</summary>
    public bool IsAvailable
    {
        get => Get<Button>().Interactable;
        set
        {
            Node.SetAvailable(value);
            Get("Badges").Active = value;
        }
    }

    /// <summary>The power is at work.</summary>
    public bool Glows
    {
        set => Get("Glow").Active = value;
    }

    /// <summary>The button reminds an idle player of itself.</summary>
    public bool Beckons
    {
        set
        {
            Get<Animator>("Icon").Enabled = value && IsAvailable;
            Get("Icon").Rotation = 0;
        }
    }
}
