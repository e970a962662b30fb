namespace GlimmerGuess.Game.Meta;

/// <summary>One kind of look: its items, which of them the player owns, and which one is selected on this device.</summary>
public sealed class CustomiseKind
{
    public static readonly CustomiseKind Theme = new(1, "themes", "Theme")
    {
        ItemsOf = catalogue => catalogue.ThemeDataList,
        OwnedBy = profile => profile._EnableTheme,
        AddTo = (profile, id) => profile.AddToEnabledThemes(id),
    };

    public static readonly CustomiseKind Font = new(2, "fonts", "Font")
    {
        ItemsOf = catalogue => catalogue.FontDataList,
        OwnedBy = profile => profile._EnableFont,
        AddTo = (profile, id) => profile.AddToEnabledFonts(id),
    };

    public static readonly CustomiseKind Avatar = new(3, "avatar", "Avatar")
    {
        ItemsOf = catalogue => catalogue.AvatarDataList,
        OwnedBy = profile => profile._EnableAvatar,
        AddTo = (profile, id) => profile.AddToEnabledAvatars(id),
    };

    public static readonly CustomiseKind Tile = new(4, "tile", "Tile")
    {
        ItemsOf = catalogue => catalogue.TileDataList,
        OwnedBy = profile => profile._EnableTile,
        AddTo = (profile, id) => profile.AddToEnabledTiles(id),
    };

    private const string On = "1", Off = "0";

    private readonly string noun;

    private CustomiseKind(int tab, string tabName, string noun) => (Tab, TabName, this.noun) = (tab, tabName, noun);

    public static IReadOnlyList<CustomiseKind> All { get; } = [Theme, Font, Avatar, Tile];

    /// <summary>The shop's tab, from 1.</summary>
    public int Tab { get; }

    public string TabName { get; }

    public string SeenKey => TabName + "Seen";

    /// <summary>The kind as analytics name it.</summary>
    public string EventType => noun.ToLowerInvariant();

    public string Location => "customize_" + EventType;

    /// <summary>Raised after an item of this kind was unlocked or selected.</summary>
    public Notification Changed { get; } = new();

    public IReadOnlyList<CustomiseItem> Items => ItemsOf(UserProfile.Instance.customiseData);

    public CustomiseItem? Selected => Items.FirstOrDefault(IsSelected);

    private static UserProfileData Profile => UserProfile.Instance._UserProfileData;

    private Func<CustomiseData_Scriptable, IReadOnlyList<CustomiseItem>> ItemsOf { get; init; } = null!;

    private Func<UserProfileData, List<string>> OwnedBy { get; init; } = null!;

    private Action<UserProfileData, int> AddTo { get; init; } = null!;

    public static CustomiseKind? OfTab(int tab) => All.FirstOrDefault(kind => kind.Tab == tab);

    public bool IsOwned(CustomiseItem item) => OwnedBy(Profile).Contains(item.Id.ToText());

    public bool IsSelected(CustomiseItem item) => IsOwned(item) && Prefs.GetString(StatusKey(item), Off) == On;

    /// <summary>Makes a free item the player's, selected or not as the catalogue says.</summary>
    public void GiveDefault(CustomiseItem item) => Give(item, item.productType == ProductType.DefaultOn);

    /// <summary>Makes an item the player's, and the only selected one.</summary>
    public void Select(CustomiseItem item)
    {
        foreach (var selected in Items.Where(IsSelected))
        {
            Prefs.SetString(StatusKey(selected), Off);
        }

        Give(item, isSelected: true);
    }

    /// <summary>
    /// Selects the default in place of a selected item that the player no longer owns, as after a row from the cloud replaced the
    /// owned list; true when it did. The default is free, so the player owns it again if the list left it out.
    /// </summary>
    public bool KeepSelectionOwned()
    {
        var lost = Items.Where(item => !IsOwned(item) && Prefs.GetString(StatusKey(item), Off) == On).ToList();
        if (lost.Count == 0)
        {
            return false;
        }

        lost.ForEach(item => Prefs.SetString(StatusKey(item), Off));
        if (Selected is null && Items.FirstOrDefault(item => item.productType == ProductType.DefaultOn) is { } fallback)
        {
            Select(fallback);
        }

        return true;
    }

    private void Give(CustomiseItem item, bool isSelected)
    {
        AddTo(Profile, item.Id);
        Prefs.SetString(StatusKey(item), isSelected ? On : Off);
    }

    private string StatusKey(CustomiseItem item) => "status" + noun + item.Id.ToText();
}
