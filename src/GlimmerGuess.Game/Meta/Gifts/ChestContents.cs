namespace GlimmerGuess.Game.Meta;

/// <summary>What a chest pays, and what the overview says that each tier holds.</summary>
public static class ChestContents
{
    private const string FirstGift = "Coin_50";
    private const int Slots = 3;

    /// <summary>The payout goes by the way of play and the level, not by the tier. Any name but a hint's or a swap's pays coins.</summary>
    public static IReadOnlyList<RewardData> Payout(bool isMatch, int nextLevel, RemoteConfigData remote)
    {
        var text = isMatch ? remote.multiplayer_giftreward : nextLevel < GiftBar.FirstRegularLevel ? FirstGift : remote.GiftReward_Gift1_AB;
        return [.. Entries(text).Select(entry => new RewardData(PaidKind(entry.Name), entry.Value))];
    }

    /// <summary>A tier's entries as the overview lists them; null for one whose name it does not know.</summary>
    public static IEnumerable<RewardData?> Listed(string text) =>
        Entries(text).Select(entry => KindOf(entry.Name) is { } kind ? new RewardData(kind, entry.Value) : null);

    private static IEnumerable<(string Name, int Value)> Entries(string text) => RewardString.Parse(text).Take(Slots);

    private static GameDataType PaidKind(string name) =>
        KindOf(name) is { } kind and (GameDataType.HintPower or GameDataType.SwapImagePower) ? kind : GameDataType.Coin;

    private static GameDataType? KindOf(string name) => name switch
    {
        "Coin" => GameDataType.Coin,
        "HintPower" => GameDataType.HintPower,
        "SwapPower" => GameDataType.SwapImagePower,
        "DeletePower" => GameDataType.DeletePower,
        "SpeakPower" => GameDataType.SpeakPower,
        _ => null,
    };
}
