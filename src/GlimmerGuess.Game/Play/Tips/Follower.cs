namespace GlimmerGuess.Game.Play;

/// <summary>Keeps its node on whichever of its targets is shown, through every turn and resize.</summary>
public sealed class Follower : Component, IUpdatable
{
    public IReadOnlyList<Node> Targets { get; set; } = [];

    /// <summary>Mirrors the node near the right edge, so that a hand reaches in from the side that has room.</summary>
    public bool Mirrors { get; init; }

    public void Update()
    {
        var target = Targets.FirstOrDefault(node => node.IsShown);
        Node.Opacity = target is null ? 0 : 1;
        if (target is not null)
        {
            Node.WorldPosition = target.WorldRect.Center;
            Node.ScaleXY = new Vector2(Mirrors && Node.WorldPosition.X > Screen.Width * 0.75f ? -1 : 1, 1);
        }
    }

    protected override void OnEnable() => Update();
}
