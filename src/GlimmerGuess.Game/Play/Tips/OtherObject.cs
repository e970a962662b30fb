namespace GlimmerGuess.Game.Play;

/// <summary>A part of the screen below a tip that is lifted over its dark layer, and how the part was before.</summary>
public sealed class OtherObject(Node transfromRef, bool isTappable)
{
    private const int ShownLayer = 3;
    private const int TappableLayer = 4;

    private readonly int? preLayer = transfromRef.SortingOrder;
    private readonly bool tookInput = transfromRef.ReceivesInput;

    public Node transfromRef { get; } = transfromRef;

    public Button? Button { get; } = isTappable ? transfromRef.Descendants<Button>().FirstOrDefault() : null;

    public void SetLifted(bool isLifted)
    {
        transfromRef.SortingOrder = !isLifted ? preLayer : isTappable ? TappableLayer : ShownLayer;
        transfromRef.ReceivesInput = tookInput && (isTappable || !isLifted);
    }
}
