namespace GlimmerGuess.Game.Privacy;

/// <summary>The player's choice for or against personalised ads, and who gets to hear of it.</summary>
internal static class AdsChoice
{
    public static bool IsPersonalized => GDPRController.UserGDPR_Data.ads_personalized_status;

    /// <summary>Notes an explicit choice in the record, without storing it.</summary>
    public static void Note(bool isPersonalized)
    {
        var record = GDPRController.UserGDPR_Data;
        record.ads_personalized_status = isPersonalized;
        record.ads_personalized_modified = true;
        record.ads_personalized_timeStamp = GDPRController.Instance.GetCurrentTime();
    }

    public static void Store(bool isPersonalized)
    {
        Note(isPersonalized);
        GDPRController.Instance.SetGDPR_Data();
    }

    public static void StoreAndSend(bool isPersonalized)
    {
        Store(isPersonalized);
        AWSManager.Instance.UpdatePersonalizeData();
    }

    public static void TellAds() => Instances<GoogleAdMobController>.Current?.SetPersonalizeStatus();
}
