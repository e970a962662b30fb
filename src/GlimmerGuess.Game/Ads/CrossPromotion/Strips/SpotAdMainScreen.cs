namespace GlimmerGuess.Game.Ads;

/// <summary>Shows a few games, picked at random, on the main menu.</summary>
public sealed class SpotAdMainScreen : Component
{
    private IReadOnlyList<Node> IconObj => Get("Icons").Children;

    /// <summary>A slot whose draw repeats an earlier one keeps its picture.</summary>
    public void IconChange()
    {
        var catalogue = SpotAdController.instance;
        if ((catalogue.IsSpotAdAvailable ? catalogue.ParentGameList : catalogue.SpotAdDataList_Local) is not [_, ..] games)
        {
            return;
        }

        var usedInt = new HashSet<int>();
        foreach (var slot in IconObj)
        {
            var index = Dice.Range(0, games.Count);
            if (usedInt.Add(index) && catalogue.LoadSpotAdRoundIcon(games[index].IconName) is { } icon)
            {
                slot.Get<Image>("Picture").Sprite = icon;
            }
        }
    }

    protected override void OnEnable() => IconChange();
}
