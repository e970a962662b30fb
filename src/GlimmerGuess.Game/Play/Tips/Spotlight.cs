namespace GlimmerGuess.Game.Play;

/// <summary>Lifts parts of the screen below over this overlay, for as long as the overlay is on top.</summary>
public sealed class Spotlight : ScreenBehaviour
{
    private readonly List<OtherObject> extraObjects = [];

    /// <summary>A lifted button was tapped, and has done its own work.</summary>
    public Action<Node>? Tapped { get; set; }

    public void Lift(Node part, bool isTappable)
    {
        if (!extraObjects.Exists(lifted => lifted.transfromRef == part))
        {
            var lifted = new OtherObject(part, isTappable);
            extraObjects.Add(lifted);
            lifted.Button?.ClickedNode += OnTapped;
            Apply();
        }
    }

    public void LowerAll()
    {
        foreach (var lifted in extraObjects)
        {
            lifted.Button?.ClickedNode -= OnTapped;
            lifted.SetLifted(false);
        }

        extraObjects.Clear();
    }

    protected override void OnEnable() => Listen(StackManager.GameWindowStackChangedEvent, (_, _) => Apply());

    protected override void OnDisable() => LowerAll();

    private void Apply()
    {
        var isOnTop = IsOnTop;
        extraObjects.ForEach(lifted => lifted.SetLifted(isOnTop));
        if (isOnTop)
        {
            // The stack has switched that whole screen off; the dark layer keeps the pointer from the rest of it.
            StackManager.Instance.GameWindowStack.ElementAtOrDefault(1)?.ReceivesInput = true;
        }
    }

    private void OnTapped(Node button) => Tapped?.Invoke(button);
}
