namespace GlimmerGuess.Game.Shell;

/// <summary>Shows one of a set of designs by a number fixed in the layout.</summary>
public sealed class MainMenuDesignSetter(IReadOnlyList<Node> designs) : Component
{
    public static MainMenuDesignSetter? Instace => Instances<MainMenuDesignSetter>.Current;

    public int ABTestingOption { get; set; }

    public void SetNextOption() => ABTestingOption = Show(designs, ABTestingOption + 1);

    /// <summary>Shows only the design at the index, or the first when there is none there; answers the index shown.</summary>
    internal static int Show(IReadOnlyList<Node> designs, int index)
    {
        index = index >= 0 && index < designs.Count ? index : 0;
        for (var i = 0; i < designs.Count; i++)
        {
            designs[i].Active = i == index;
        }

        return index;
    }

    protected override void OnEnable() => ABTestingOption = Show(designs, ABTestingOption);

    protected override void Start() => Instances<MainMenuDesignSetter>.Register(this);
}
