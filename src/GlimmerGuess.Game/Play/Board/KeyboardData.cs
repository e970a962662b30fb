using System.Text.Json.Serialization;

namespace GlimmerGuess.Game.Play;

/// <summary>One key of the board. Its fields are stored with the level in progress.</summary>
public sealed class KeyboardData
{
    public int LetterId;

    /// <summary>Empty once the key is deleted.</summary>
    public string Letter = "";

    /// <summary>The key stands on the keyboard: it is neither in a slot nor deleted.</summary>
    public bool IsVisible = true;

    public bool isHintletter;
    public bool isDeleted;

    [JsonIgnore]
    public Node BoxClone = null!;

    /// <summary>Stands for the node in the stored text, and is never read back.</summary>
    [JsonInclude, JsonPropertyName(nameof(BoxClone)), JsonPropertyOrder(1)]
    internal string? BoxName => BoxClone?.Name;

    /// <summary>The key has left the keyboard for good.</summary>
    internal bool IsSpent => isHintletter || isDeleted || Letter.Length == 0;

    internal KeyView View => BoxClone.Get<KeyView>();

    internal void Delete() => (IsVisible, Letter, isDeleted) = (false, "", true);
}
