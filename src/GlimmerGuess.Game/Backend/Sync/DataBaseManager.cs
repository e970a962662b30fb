namespace GlimmerGuess.Game.Backend;

/// <summary>Keeps the player's profile and their cloud row in step.</summary>
public sealed class DataBaseManager : Component
{
    public const string TABLE_Constants = "Glmr_Constants";
    public const string TABLE_UserProfile = "Glmr_UserProfile";
    public const string TABLE_SupportData = "SupportData";
    public const string TABLE_FeedbackData = "bk_feedbackdata";

    public static DataBaseManager Instance => Instances<DataBaseManager>.Required;

    /// <summary>Raised when the player's row is known to exist.</summary>
    public static Notification OnDataInsertTedInAws { get; } = new();

    /// <summary>Adds one to the count of launch ads shown to all players.</summary>
    public void UpdateOpenAdsShow() => AWSManager.Instance.UpdateDataInAWS(
        TABLE_Constants,
        [AttributeField.Text("ConstantName", "OpenAdsShow")],
        [AttributeField.Number("ConstantValue", 1)],
        UpdateExpressionType.ADD);

    protected override void Awake() => Instances<DataBaseManager>.Claim(this);
}
