namespace GlimmerGuess.Game.Play;

/// <summary>Keeps the text on its node at the value of a profile counter.</summary>
public sealed class TextStatusUpdater(GameDataType curruntDataType) : Component
{
    public void UpdateTextStatus(GameDataType dataType, int value)
    {
        if (dataType == curruntDataType)
        {
            Get<Text>().Value = $"{value}";
        }
    }

    protected override void OnEnable()
    {
        Listen(UserProfile.OnGameDataUpdatedEvent, UpdateTextStatus);
        UpdateTextStatus(GameDataType.Coin, UserProfile.Instance.GetTotalCoin());
    }
}
