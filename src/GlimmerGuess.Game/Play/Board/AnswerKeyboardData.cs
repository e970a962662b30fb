using System.Text.Json.Serialization;

namespace GlimmerGuess.Game.Play;

/// <summary>One answer slot of the board. Its fields are stored with the level in progress.</summary>
public sealed class AnswerKeyboardData
{
    private const int NoKey = -1;

    public int Id;

    /// <summary>The letter was revealed and cannot be taken back.</summary>
    public bool isLocked;

    /// <summary>The <see cref="KeyboardData.LetterId"/> of the key in this slot.</summary>
    public int PutLetterIndex = NoKey;

    public string AnswerLetter = "";
    public string PutLetter = "";

    [JsonIgnore]
    public Node BoxClone = null!;

    /// <summary>Stands for the node in the stored text, and is never read back.</summary>
    [JsonInclude, JsonPropertyName(nameof(BoxClone)), JsonPropertyOrder(1)]
    internal string? BoxName => BoxClone?.Name;

    internal bool IsEmpty => PutLetterIndex == NoKey;

    internal bool IsRight => PutLetter == AnswerLetter;

    internal SlotView View => BoxClone.Get<SlotView>();

    internal void Clear() => (PutLetterIndex, PutLetter, isLocked) = (NoKey, "", false);
}
