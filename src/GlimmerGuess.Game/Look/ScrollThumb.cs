namespace GlimmerGuess.Game.Look;

/// <summary>Shows how far the scroll view around it has moved, and that there is more to see.</summary>
internal sealed class ScrollThumb : Component, IUpdatable
{
    private const float ShortestShare = 0.1f;

    private ScrollView View => field ??= Node.Parent!.Get<ScrollView>();

    public void Update()
    {
        var share = Math.Clamp(View.Node.Size.Y / Math.Max(View.Content.Size.Y, 1), ShortestShare, 1);
        var top = 1 - (Math.Clamp(View.Progress.Y, 0, 1) * (1 - share));
        Node.Opacity = share < 1 ? 0.7f : 0;
        Node.AnchorMin = new Vector2(1, top - share);
        Node.AnchorMax = new Vector2(1, top);
    }
}
