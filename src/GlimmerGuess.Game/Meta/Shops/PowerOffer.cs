namespace GlimmerGuess.Game.Meta;

/// <summary>What the power shop sells for one power: its texts, and the bundles of its remote list.</summary>
public sealed record PowerOffer(GameDataType Power, string Title, string Description, string RemoteList)
{
    /// <summary>The list's entries after the first, which is not a bundle. A part that is not a number reads as 0.</summary>
    public IReadOnlyList<PowerBundle> Bundles =>
    [
        .. RemoteList.Split(',').Skip(1).Select(entry => entry.Split('_'))
            .Select(parts => new PowerBundle(parts[0].TryParseInt(-1), parts.ElementAtOrDefault(1).TryParseInt())),
    ];

    public static PowerOffer For(GameDataType kind, RemoteConfigData remote) => kind switch
    {
        GameDataType.SwapImagePower => new(kind, "SHUFFLE POWER", "Tap to shuffle any one picture.", remote.SwapPower_Coin_ShopValue),
        GameDataType.DeletePower => new(kind, "DELETE POWER", "Tap to delete unnecessary letters.", remote.DeletePower_Coin_ShopValue),
        GameDataType.SpeakPower => new(kind, "SPEAK POWER", "Tap to speak correct letter.", remote.SpeakPower_Coin_ShopValue),
        _ => new(GameDataType.HintPower, "HINT POWER", "Tap to get one correct letter.", remote.HintPower_Coin_ShopValue),
    };
}
