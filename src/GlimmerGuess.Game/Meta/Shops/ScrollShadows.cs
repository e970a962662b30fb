namespace GlimmerGuess.Game.Meta;

/// <summary>Shades each end of a scroll view while there is more beyond it. The shadows are its siblings.</summary>
public sealed class ScrollShadows(string startShadow, string endShadow) : Component
{
    private const float Slack = 10;

    protected override void Start()
    {
        Get<ScrollView>().Scrolled = Show;
        Show();
    }

    private void Show()
    {
        var view = Get<ScrollView>();
        var axis = view.Axes == Axes.Vertical ? 1 : 0;
        Node.Parent!.Get(startShadow).Active = view.Offset[axis] >= Slack;
        Node.Parent.Get(endShadow).Active = view.Offset[axis] <= view.Range[axis] - Slack;
    }
}
