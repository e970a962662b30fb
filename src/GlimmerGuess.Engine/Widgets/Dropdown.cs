namespace GlimmerGuess.Engine.Widgets;

/// <summary>A choice among texts. The part "Label" shows the chosen one, and a click opens the list over everything else.</summary>
/// <param name="buildList">Builds the list as a child of the drop-down, from the options and the action that picks one.</param>
public sealed class Dropdown(Func<IReadOnlyList<string>, Action<int>, Node> buildList) : Button
{
    private const float BeyondAnyScreen = -10_000;

    private Node? open;

    /// <summary>Raised when the player picks an option.</summary>
    public Action<int>? Changed { get; set; }

    public int ListOrder { get; init; } = 100;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Present();
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            field = value;
            Present();
        }
    }

    public void Close()
    {
        open?.Destroy();
        open = null;
        ShowsFeedback = true;
    }

    protected internal override void OnClick(Vector2 world)
    {
        if (Interactable && open is null)
        {
            ShowsFeedback = false;
            open = Node.Add(new Node("DropdownList")
            {
                new Node("Outside", Place.Fill(BeyondAnyScreen)) { new InputBlocker { Clicked = Close } },
                buildList(Options, Pick),
            }.OnLayer(ListOrder));
        }
    }

    protected override void OnEnable() => Present();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Pick(int index)
    {
        Close();
        Value = index;
        Changed?.Invoke(index);
    }

    private void Present() => Node?.Get<Text>("Label").Value = Options.ElementAtOrDefault(Value) ?? "";
}
